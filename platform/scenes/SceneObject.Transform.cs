namespace StockStill.Platform;

// y is up and +z points down the course; looking that way, +x is on the right.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldPoseKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            ForgetWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            ForgetWorldPose();
        }
    } = Quaternion.Identity;

    /// <summary>The same along every axis, so that normals need no correction.</summary>
    public float LocalScale
    {
        get;
        set
        {
            field = value;
            ForgetWorldPose();
        }
    } = 1;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            KnowWorldPose();
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        get
        {
            KnowWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The world heading in degrees, in [0, 360): 0 faces +z, 90 faces +x.</summary>
    public float Yaw => (float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z)) + 360) % 360;

    /// <summary>Turns in place about the object's own up direction; positive degrees turn towards +x.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Yaw(degrees));

    private void KnowWorldPose()
    {
        if (worldPoseKnown)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation) * LocalScale;
        local.Translation = LocalPosition;
        local.M44 = 1;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        worldPoseKnown = true;
    }

    private void ForgetWorldPose()
    {
        // A child's pose is only ever known after its parent's, so there is nothing to forget below an unknown one.
        if (!worldPoseKnown)
            return;

        worldPoseKnown = false;
        foreach (var child in children)
            child.ForgetWorldPose();
    }
}
