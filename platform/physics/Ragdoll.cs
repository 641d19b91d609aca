namespace StockStill.Platform;

public enum RagdollState
{
    Animated,
    Limp,
    GettingUp,
}

/// <summary>The ragdoll controller, on a runner's root object: keeps it upright, lets it fall, and gets it up again.</summary>
public sealed class Ragdoll : Component
{
    private const float ShortestFall = 1;
    private const float LongestFall = 3;
    private const float RestSpeed = 0.3f;
    private const float RestSeconds = 0.3f;
    private const float HardestKick = 7;
    private const float RoomToFall = 1.5f;

    // Safety measured in time would let one bar knock the same runner down for ever.
    private const float SafeRun = 2;

    private LimpBody? limp;
    private Rise? rise;
    private Vector3 fellAt;
    private float timeInState;
    private float timeAtRest;

    /// <summary>Stands in for the limbs while the runner is on its feet.</summary>
    public required Collider Capsule { get; init; }

    public required float Radius { get; init; }

    /// <summary>The pelvis, then the chest, then the rest, each after the limb that it hangs from.</summary>
    public required Limb[] Limbs { get; init; }

    public Action? LostBalance { get; set; }
    public Action? GotUp { get; set; }
    public bool CanGetUp { get; set; } = true;

    public RagdollState State =>
        limp is not null ? RagdollState.Limp : rise is not null ? RagdollState.GettingUp : RagdollState.Animated;

    internal UprightBody Upright { get; private set; } = null!;

    /// <summary>Collapses on the spot, with a nudge to the upper body so that it topples and does not just sit down.</summary>
    public void GoLimp()
    {
        if (State == RagdollState.Limp)
            return;

        var nudge = WayToTopple();
        var pelvisHeight = Limbs[0].Bone.Position.Y;
        Fall(limb => Upright.Velocity * 0.5f + nudge * Math.Max(0, limb.Collider.Centre.Y - pelvisHeight) * 4.5f);
    }

    protected internal override void OnCreate()
    {
        Upright = new UprightBody(SceneObject, Capsule, Radius);
        BeginState();
        Physics.Ragdolls.Add(this);
    }

    protected internal override void OnRemove()
    {
        limp?.Remove();
        Physics.Ragdolls.Remove(this);
    }

    internal void Step(float seconds)
    {
        timeInState += seconds;
        if (limp is not null)
            Lie(limp, seconds);
        else if (Upright.Step(Physics, seconds) is { } blow)
            LoseBalance(blow);
        else if (rise is not null)
            GetUp(rise);
    }

    /// <summary>Roughly backwards, but mirrored away from a wall or a toy that would prop the body up.</summary>
    private Vector3 WayToTopple()
    {
        // Derived from the place, so that falls differ without disturbing the game's own random draws.
        var way = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(180 + 70 * MathF.Sin(977 * SceneObject.Position.Length())));
        var chest = Limbs[1].Bone.Position;
        Vector3[] ways = [way, way with { X = -way.X }, way with { Z = -way.Z }, -way];
        return ways.FirstOrDefault(IsClear, way);

        bool IsClear(Vector3 direction) => !Physics.Obstacles.Exists(obstacle =>
            obstacle.Kind == ColliderKind.Fixed && obstacle.IsCrossedBy(chest, chest + RoomToFall * direction));
    }

    /// <summary>The throw is scripted: real contact with a driven obstacle would crush limbs through walls.</summary>
    private void LoseBalance(Blow blow)
    {
        // Limbs far from the blow take less of it, which sets the body tumbling.
        var kick = Vector3.Normalize(blow.Velocity) * Math.Min(1.3f * blow.Velocity.Length(), HardestKick);
        Fall(limb => 2 * Vector3.UnitY
            + Vector3.Lerp(Upright.Velocity, kick, Math.Max(0.1f, 1 - 1.1f * Math.Abs(limb.Collider.Centre.Y - blow.Point.Y))));
        LostBalance?.Invoke();
    }

    private void Fall(Func<Limb, Vector3> velocityOf)
    {
        (limp, rise) = (new LimpBody(Physics.LimbWorld, Limbs, velocityOf), null);
        (fellAt, timeAtRest) = (SceneObject.Position, 0);
        BeginState();
    }

    private void Lie(LimpBody body, float seconds)
    {
        // The root stays under the pelvis, so that the camera and the ranking follow a throw.
        SceneObject.Position = body.PelvisPosition with { Y = fellAt.Y };
        body.PoseBones();

        timeAtRest = body.TrunkSpeed < RestSpeed ? timeAtRest + seconds : 0;
        if (!CanGetUp || timeInState < ShortestFall || (timeAtRest < RestSeconds && timeInState < LongestFall))
            return;

        body.Remove();
        (limp, rise) = (null, new Rise(SceneObject, Limbs));
        Upright.Settle();
        Upright.ImmuneDistance = Vector3.Distance(fellAt, SceneObject.Position) + SafeRun;
        Capsule.FollowObject();
        BeginState();
    }

    private void GetUp(Rise rising)
    {
        rising.PoseBones(timeInState);
        if (timeInState < Rise.Seconds)
            return;

        rise = null;
        BeginState();
        GotUp?.Invoke();
    }

    private void BeginState()
    {
        timeInState = 0;
        Capsule.Enabled = State != RagdollState.Limp;
        foreach (var limb in Limbs)
            limb.Collider.Enabled = State == RagdollState.Limp;
    }
}
