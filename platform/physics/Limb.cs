namespace StockStill.Platform;

/// <summary>
/// One rigid piece of a ragdoll. Its bone is an object at the joint, a child of the bone that it hangs from, and
/// unrotated in the bind pose.
/// </summary>
/// <param name="Collider">The limb's shape, on its bone.</param>
/// <param name="Mass">In kilograms, for a figure of human weight.</param>
/// <param name="Joint">Null for the pelvis.</param>
/// <param name="CrouchPitch">The bone's pitch in degrees half way through getting up.</param>
public sealed record Limb(Collider Collider, float Mass, Joint? Joint, float CrouchPitch)
{
    public SceneObject Bone => Collider.SceneObject;
}

/// <summary>Angles are in degrees; <paramref name="Friction"/> is the torque that resists turning.</summary>
public abstract record Joint(float Friction);

/// <summary>Bends about x only, as a knee does.</summary>
public sealed record Hinge(float From, float To, float Friction) : Joint(Friction);

/// <summary>Swings within a cone about <paramref name="Axis"/> and twists a little, as a shoulder does.</summary>
public sealed record Socket(Vector3 Axis, float Cone, float Twist, float Friction) : Joint(Friction);
