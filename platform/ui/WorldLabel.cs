namespace StockStill.Platform;

/// <summary>Outlined text that stands at a point of the world and always faces the camera.</summary>
public sealed class WorldLabel : Component
{
    private const float LargestFont = 21;
    private const float FarthestReadable = 27;

    public string Text { get; set; } = "";
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Where the label lies on the canvas, how large, and how visible: it gives way to every <see cref="KeepInView"/>.</summary>
    public (Vector2 Centre, float FontSize, float Opacity) Place(Camera camera)
    {
        var point = camera.ToCanvas(SceneObject.Position);
        if (point.Z < 1)
            return default;

        var centre = point.AsVector2();
        var fontSize = Math.Min(LargestFont, 9 + 95 / point.Z);
        var halfSize = new Vector2(0.28f * Text.Length, 0.5f) * fontSize;
        var opacity = Ease.Linear((FarthestReadable - point.Z) / 4);
        foreach (var subject in Ui.KeptInView)
        {
            if (subject.SceneObject.Root != SceneObject.Root)
                opacity *= Ease.Linear(subject.GapTo(centre, halfSize, camera) / 8);
        }

        return (centre, fontSize, opacity);
    }
}

/// <summary>Something that other objects' world labels must not cover: a box between two points relative to its object.</summary>
public sealed class KeepInView(Vector3 bottomLeft, Vector3 topRight) : Component
{
    protected internal override void OnCreate() => Ui.KeptInView.Add(this);

    protected internal override void OnRemove() => Ui.KeptInView.Remove(this);

    internal float GapTo(Vector2 centre, Vector2 halfSize, Camera camera)
    {
        var a = camera.ToCanvas(SceneObject.Position + bottomLeft).AsVector2();
        var b = camera.ToCanvas(SceneObject.Position + topRight).AsVector2();
        var gap = Vector2.Abs(centre - (a + b) / 2) - Vector2.Abs(a - b) / 2 - halfSize;
        return Math.Max(gap.X, gap.Y);
    }
}
