namespace StockStill.Platform;

/// <summary>A burst of its children: each flies out, slows down, swells and shrinks to nothing.</summary>
public sealed class ParticleSystem(params Particle[] particles) : Component
{
    private const float Drag = 5;

    private readonly float lifetime = particles.Max(particle => particle.Seconds);
    private float age = float.PositiveInfinity;

    public bool IsPlaying => age < lifetime;

    /// <summary>An object that holds the system, with one child for each particle.</summary>
    public static SceneObject Of(Mesh mesh, params Particle[] particles) => new SceneObject("Particles")
        .With(new ParticleSystem(particles))
        .With(particles.Select(particle =>
            new SceneObject().Inactive().With(new MeshRenderer(mesh) { Material = particle.Material, CastsShadow = false })));

    public void Play() => age = 0;

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        age += Time.Delta;
        for (var i = 0; i < particles.Length; i++)
        {
            var (particle, child) = (particles[i], SceneObject.Children[i]);
            var life = Ease.Linear(age / particle.Seconds);
            child.Active = life < 1;
            child.LocalPosition = particle.Travel * (1 - MathF.Exp(-Drag * age));
            child.LocalScale = particle.Size * MathF.Sin(MathF.PI * MathF.Sqrt(life));
        }
    }
}

/// <param name="Material">Its look.</param>
/// <param name="Travel">Where it would come to rest.</param>
/// <param name="Size">Its scale at its largest.</param>
/// <param name="Seconds">How long it lives.</param>
public sealed record Particle(Material Material, Vector3 Travel, float Size, float Seconds);
