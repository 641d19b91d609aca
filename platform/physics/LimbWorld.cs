using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace StockStill.Platform;

/// <summary>The rigid-body simulation. It holds only fixed colliders and limp limbs, and rests while no limb moves.</summary>
internal sealed class LimbWorld : IDisposable, IBroadPhaseFilter
{
    private const float StepSeconds = 1 / 60f;

    private readonly Dictionary<Collider, RigidBody> fixedBodies = [];
    private World? world;
    private float unsimulated;

    public List<LimpBody> Bodies { get; } = [];

    /// <summary>How far the frame lies between the last two steps, from 0 to 1.</summary>
    public float StepFraction => unsimulated / StepSeconds;

    public World World => world ??= new World
    {
        SubstepCount = 4,
        SolverIterations = (4, 2),
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = this,
    };

    public void AddFixed(Collider collider)
    {
        var body = World.CreateRigidBody();
        body.AddShape(collider.Solid.Create(), MassInertiaUpdateMode.Preserve);
        (body.Position, body.Orientation, body.Friction) = (collider.Centre, collider.Orientation, LimpBody.Friction);
        body.MotionType = MotionType.Static;
        fixedBodies.Add(collider, body);
    }

    public void RemoveFixed(Collider collider)
    {
        if (fixedBodies.Remove(collider, out var body))
            World.Remove(body);
    }

    public void Advance(float seconds)
    {
        for (unsimulated += seconds; unsimulated >= StepSeconds; unsimulated -= StepSeconds)
        {
            foreach (var body in Bodies)
                body.RememberPose();
            if (Bodies.Exists(body => body.IsAwake))
                World.Step(StepSeconds, multiThread: false);
        }
    }

    /// <summary>
    /// Limbs that share a joint overlap there, and must not collide. Each limb's tag is the limb it hangs from.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b
        || (a.RigidBody.Tag != b.RigidBody && b.RigidBody.Tag != a.RigidBody);

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }
}
