namespace StockStill.Platform;

/// <summary>Outlined text that stands at a point of the world and always faces the camera.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";
    public Colour Colour { get; init; } = Colour.White;
}

/// <summary>Something that other objects' world labels must not cover: a box between two points relative to its object.</summary>
public sealed class KeepInView(Vector3 bottomLeft, Vector3 topRight) : Component
{
    public Vector3 BottomLeft => SceneObject.Position + bottomLeft;
    public Vector3 TopRight => SceneObject.Position + topRight;
}
