namespace StockStill.Platform;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    private const float Near = 1;
    private const float Far = 400;

    /// <summary>The sun stands behind the left shoulder of someone looking down the course.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.42f, 0.82f, -0.38f));

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How far ahead of the camera shadows are cast. The shorter, the finer they are.</summary>
    public float ShadowDistance { get; init; } = 36;

    /// <summary>Left-handed: the ordinary matrices would mirror the picture and the steering.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(SceneObject.Position, SceneObject.Forward, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), (float)Canvas.Width / Canvas.Height, Near, Far);

    /// <summary>Where a world point lies on the canvas (x, y), and how far in front of the camera it is (z).</summary>
    public Vector3 ToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3((1 + clip.X / clip.W) * Canvas.Width / 2, (1 - clip.Y / clip.W) * Canvas.Height / 2, clip.W);
    }
}
