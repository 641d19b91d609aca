namespace StockStill.Race;

/// <summary>Glides after a target, keeping the offset that the scene gave it.</summary>
public sealed class CameraFollow : Component
{
    public required SceneObject target;
    public float speed = 10;

    private Vector3 offset;

    protected override void OnCreate() => offset = target.Position - SceneObject.Position;

    protected override void OnUpdate()
    {
        var targetPos = target.Position - offset;
        SceneObject.Position = Vector3.Lerp(SceneObject.Position, targetPos, Math.Clamp(Time.Delta * speed, 0, 1));
    }
}
