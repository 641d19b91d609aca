using static StockStill.Content.Paints;
using static StockStill.Content.Props;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>
/// What stands on the courses. Computer runners do not steer round things, so everything is round or pointed towards
/// the start, and leaves room to pass between itself and the wall.
/// </summary>
internal static class Obstacles
{
    private const float CoverRadius = 0.95f;
    private const float BarReach = 2.4f, BarHeight = 0.55f, BarRadius = 0.17f;
    private const float PivotHeight = 4.5f, RopeLength = 3.6f, BobRadius = 0.65f;
    private const float SliderSize = 1.5f, SliderReach = 3.5f;

    private static readonly Mesh DrumMesh = Toys.Drum(Theme.Coral).Scaled(CoverRadius);
    private static readonly Mesh RingStackMesh = Toys.RingStack(20).Scaled(CoverRadius);
    private static readonly Mesh BallMesh = Toys.Ball(Theme.Plum, 24).Scaled(CoverRadius);
    private static readonly Mesh SliderMesh = Toys.Block(Theme.Orange).Scaled(SliderSize / 2);
    private static readonly Mesh SliderTrack = Tile(2 * SliderReach + 2, 0.3f).At(0, 0.012f, 0)
        .Paint(Theme.Orange.Towards(Cream, 0.35f));
    private static readonly Mesh SweptCircle = Lathe(40, (BarReach, 0.012f), (BarReach - 0.12f, 0.012f)).Paint(Blush);
    private static readonly Mesh SweptLine = Tile(6, 0.14f).At(0, 0.012f, 0).Paint(Blush);

    private static readonly Mesh Top = Mesh.Merge(
        Lathe(16, (0, 0), (0.2f, 0.06f), (0.7f, 0.5f)).Paint(Theme.Blue),
        Lathe(16, Arc(0.6f, 0.6f, 0.15f, -45, 60, 3)).Paint(Theme.Gold),
        Lathe(16, (0.68f, 0.72f), (0.45f, 0.95f), (0.1f, 1.08f)).Paint(Theme.Blue),
        Disc(0.1f, 8).Turned(pitch: -56).At(0, 0.915f, 0.52f).Around(6).Paint(Cream),
        Tube(0.09f, 1.4f, 8).Paint(Wood),
        Sphere(0.2f, 8).At(0, 1.45f, 0).Paint(Theme.Coral),
        Mesh.Merge(
                Mesh.Merge(Enumerable.Range(0, 4).Select(i =>
                    Tube(BarRadius, 0.42f, 10).At(0, 0.55f + 0.42f * i, 0).Paint(i % 2 == 0 ? Theme.Coral : Cream))),
                Sphere(0.23f, 10).At(0, BarReach - 0.2f, 0).Paint(Theme.Coral))
            .Turned(roll: 90).At(0, BarHeight, 0).Paired());

    private static readonly Mesh Bob = Mesh.Merge(
        Tube(0.06f, RopeLength, 6).Paint(Brown),
        Sphere(BobRadius, 18).Paint(Coal),
        Ring(BobRadius - 0.03f, 0.09f, 18).Paint(Theme.Gold)).At(0, -RopeLength, 0);

    /// <summary>Reaches in along +x from outside the wall, with its tip over the origin.</summary>
    private static readonly Mesh Gallows = Mesh.Merge(
        Mesh.Merge(Box(0.4f, PivotHeight, 0.4f).At(-5.2f, PivotHeight / 2, 0),
            Box(5.4f, 0.22f, 0.22f).At(-2.7f, PivotHeight, 0)).Paint(Wood),
        Mesh.Merge(Sphere(0.24f).At(0, PivotHeight, 0), Sphere(0.36f).At(-5.2f, PivotHeight + 0.1f, 0)).Paint(Theme.Blue));

    private static readonly Mesh Skittle = Mesh.Merge(
        Lathe(10, (0.27f, 0), (0.39f, 0.3f), (0.42f, 0.65f), (0.34f, 1), (0.2f, 1.3f)),
        Lathe(10, (0.2f, 1.3f), (0.165f, 1.45f), (0.18f, 1.58f)).Paint(Cream),
        Lathe(10, [(0.18f, 1.58f), .. Arc(0, 1.84f, 0.255f, -15, 90, 3)]));

    public static SceneObject Drum(float x, float z) => Cover(Model(DrumMesh), CoverRadius, 1.7f).At(x, 0, z);

    public static SceneObject RingStack(float x, float z) => Cover(Model(RingStackMesh), 0.85f * CoverRadius, 1.7f).At(x, 0, z);

    public static SceneObject Ball(float x, float z) => Model(BallMesh).At(x, 0, z)
        .With(Obstacle(Solid.Sphere(CoverRadius), ColliderKind.Fixed, Layers.Cover).At(0, CoverRadius));

    /// <summary>
    /// Staggered rows from wall to wall. Only a skittle's belly counts, as its neck is too thin to hide anyone.
    /// </summary>
    public static IEnumerable<SceneObject> Skittles(float z, int rows) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, 4 - row % 2)
        let skittle = Model(Skittle, new Material(Theme.Bright(row + 2 * column)))
        select Cover(skittle, 0.4f, 1.3f).At(2.8f * column - 4.2f + 1.4f * (row % 2), 0, z + 2.8f * row);

    /// <summary>A spinning top that sweeps a bar round at knee height.</summary>
    public static SceneObject Spinner(float x, float z, bool turnsRight) => Surface(SweptCircle).At(x, 0, z).With(
        Obstacle(Solid.Cylinder(0.72f, 1.5f), ColliderKind.Fixed, Layers.IgnoreSight).At(0, 0.75f),
        Model(Top)
            .With(Obstacle(Solid.Capsule(BarRadius, 2 * BarReach), ColliderKind.Striker, Layers.IgnoreSight).At(0, BarHeight)
                .Turned(roll: 90))
            .With(new Motion((top, time) => top.Turned(yaw: (turnsRight ? 95 : -95) * time))));

    /// <summary>A ball that swings across the course, hung from the nearer wall.</summary>
    public static SceneObject Pendulum(float x, float z, float phase) => Surface(SweptLine).At(x, 0, z).With(
        Model(Gallows).Turned(yaw: x < 0 ? 0 : 180),
        Model(Bob).At(0, PivotHeight)
            .With(Obstacle(Solid.Sphere(BobRadius), ColliderKind.Striker, Layers.IgnoreSight).At(0, -RopeLength))
            .With(new Motion((bob, time) => bob.Turned(roll: 44 * Ease.Wave(time / 3.2f + phase, 1)))));

    /// <summary>A block that slides from side to side, corner first. It shoves rather than strikes, and gives cover.</summary>
    public static SceneObject Slider(float z, float phase) => Surface(SliderTrack).At(0, 0, z).With(
        Model(SliderMesh).Turned(yaw: 45)
            .With(Obstacle(Solid.Box(SliderSize, SliderSize, SliderSize), ColliderKind.Pusher, Layers.Cover)
                .At(0, SliderSize / 2))
            .With(new Motion((block, time) => block.At(SliderReach * Ease.Wave(time / 10 + phase, 1), 0))));

    private static SceneObject Cover(SceneObject model, float radius, float height) =>
        model.With(Obstacle(Solid.Cylinder(radius, height), ColliderKind.Fixed, Layers.Cover).At(0, height / 2));
}
