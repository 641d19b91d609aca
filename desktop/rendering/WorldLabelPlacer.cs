/*
 * Projects world labels to the canvas and works out their size and opacity. Place first reserves
 * the areas of the KeepInView components at full strength, then takes the labels in component
 * order, each fading by its nearness to the areas before it and then reserving its own.
 */
namespace StockStill.Desktop;

internal readonly record struct PlacedLabel(WorldLabel Label, Vector2 Centre, float FontSize, float Opacity);

/// <summary>
/// Puts world labels on the canvas. Each fades out before it would cover an older label or anything kept in view.
/// </summary>
internal sealed class WorldLabelPlacer
{
    private const float LargestFont = 21;
    private const float FarthestReadable = 27;
    private const float FadeGap = 5;

    private readonly List<Area> taken = [];
    private readonly List<PlacedLabel> placed = [];

    /// <summary>
    /// The returned list is reused, so it holds only until the next call.
    /// </summary>
    public List<PlacedLabel> Place(IReadOnlyList<Component> components, Camera camera)
    {
        taken.Clear();
        placed.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not KeepInView subject)
                continue;
            var (a, b) = (camera.ToCanvas(subject.BottomLeft).AsVector2(), camera.ToCanvas(subject.TopRight).AsVector2());
            taken.Add(new Area(subject.SceneObject.Root, (a + b) / 2, Vector2.Abs(a - b) / 2, 1));
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is WorldLabel { SceneObject.IsLive: true } label)
                Place(label, camera.ToCanvas(label.SceneObject.Position));
        }

        return placed;
    }

    private void Place(WorldLabel label, Vector3 point)
    {
        if (point.Z is < 1 or > FarthestReadable)
            return;

        // Shrinks with distance: 21 up to a depth of about 7.9, and about 12.5 at 27.
        var fontSize = Math.Min(LargestFont, 9 + 95 / point.Z);
        var (owner, centre, halfSize) =
            (label.SceneObject.Root, point.AsVector2(), new Vector2(0.27f * label.Text.Length, 0.4f) * fontSize);
        // Fades over the last 4 units of depth: 1 at 23, 0.5 at 25, 0 at 27.
        var opacity = Ease.Linear((FarthestReadable - point.Z) / 4);
        foreach (var area in taken)
        {
            // Negative on an axis where the two overlap, so the larger axis tells whether they are
            // apart. A gap of 2.5 beside a solid area halves the opacity; touching it leaves 0.
            var gap = Vector2.Abs(centre - area.Centre) - area.HalfSize - halfSize;
            if (area.Owner != owner)
                opacity *= 1 - area.Opacity * Ease.Linear(1 - Math.Max(gap.X, gap.Y) / FadeGap);
        }

        // A faded label holds its place only as strongly as it shows.
        taken.Add(new Area(owner, centre, halfSize, opacity));
        if (opacity > 0)
            placed.Add(new PlacedLabel(label, centre, fontSize, opacity));
    }

    private readonly record struct Area(SceneObject Owner, Vector2 Centre, Vector2 HalfSize, float Opacity);
}
