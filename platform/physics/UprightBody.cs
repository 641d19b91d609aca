namespace StockStill.Platform;

/// <summary>A blow from an obstacle: where it landed and how fast the obstacle was moving there.</summary>
internal readonly record struct Blow(Vector3 Point, Vector3 Velocity);

/// <summary>
/// A runner on its feet: a capsule that follows wherever the game has moved the root, sliding along what is in the way.
/// It is pushed out by queries and not simulated, since a dynamic capsule jitters and sinks into walls.
/// </summary>
internal sealed class UprightBody(SceneObject root, Collider capsule, float radius)
{
    private const float LongestPiece = 0.1f;
    private const float LongestShove = 0.05f;
    private const float Teleport = 1;
    private const float KnockDownSpeed = 2.5f;
    private const int Passes = 4;

    private Vector3 settled = root.Position;

    private SceneObject Root => root;

    public Vector3 Velocity { get; private set; }

    /// <summary>How far the runner has yet to run before strikers knock it down again; until then they shove it.</summary>
    public float ImmuneDistance { get; set; }

    /// <summary>Takes the root's present place as given, after a fall has carried it there.</summary>
    public void Settle() => settled = root.Position;

    public Blow? Step(Physics physics, float seconds)
    {
        var move = root.Position - settled;
        if (move.Length() > Teleport)
            (settled, move) = (root.Position, default);
        Velocity = move / seconds;
        ImmuneDistance -= move.Length();

        Blow? blow = null;
        var pieces = Math.Max(1, (int)MathF.Ceiling(move.Length() / LongestPiece));
        for (var i = 0; i < pieces && blow is null; i++)
        {
            MoveTo(settled + move / pieces);
            foreach (var other in physics.Ragdolls)
            {
                if (other.Upright != this && other.State != RagdollState.Limp)
                    Jostle(other.Upright);
            }

            blow = LeaveObstacles(physics.Obstacles, seconds);
        }

        return blow;
    }

    private void MoveTo(Vector3 position)
    {
        root.Position = settled = position;
        capsule.FollowObject();
    }

    /// <summary>Each gives way by half. The other's share becomes part of its next move, so that walls still hold it.</summary>
    private void Jostle(UprightBody other)
    {
        var apart = (settled - other.Root.Position) with { Y = 0 };
        var depth = 2 * radius - apart.Length();
        if (depth <= 0)
            return;

        var shove = (apart == default ? Vector3.UnitX : Vector3.Normalize(apart)) * Math.Min(depth / 2, LongestShove);
        MoveTo(settled + shove);
        other.Root.Position -= shove;
    }

    private Blow? LeaveObstacles(List<Collider> obstacles, float seconds)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            var before = settled;
            foreach (var obstacle in obstacles)
            {
                if (!obstacle.IsEnteredBy(capsule, out var point, out var normal, out var depth))
                    continue;

                var strikes = obstacle.Kind == ColliderKind.Striker && ImmuneDistance <= 0;
                var velocity = obstacle.TravelOf(point) / seconds;
                if (strikes && Vector3.Dot(velocity, normal) > KnockDownSpeed)
                    return new Blow(point, velocity);

                var sideways = normal with { Y = 0 };
                if (sideways.LengthSquared() > 0.05f)
                    MoveTo(settled + Vector3.Normalize(sideways) * depth);
            }

            if (Vector3.DistanceSquared(before, settled) < 1e-8f)
                break;
        }

        return null;
    }
}
