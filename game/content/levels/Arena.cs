/*
 * Builds the surroundings of a race: floor, low walls, castle, flags, scattered toys, invisible
 * barriers and the end trigger. Parts that are the same for every course are lazy statics, while
 * the mat and low walls depend on the start line and are cached per course. Describe wraps these
 * meshes in new scene objects on each call. Positions derive from FinishZ, which is fixed, so only
 * the near end shifts with a course's length.
 */
using StockStill.Race;
using static StockStill.Content.Course;
using static StockStill.Content.Paints;
using static StockStill.Content.Props;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>What every course lies in: the mat, the walls, the finish, and the doll's wall at the far end.</summary>
internal static class Arena
{
    private const float RoomBehindStart = 6;
    /// <summary>
    /// The back of the running area, at z 54: the end wall and its barrier both have their inner
    /// face here.
    /// </summary>
    private const float EndZ = FinishZ + 4;
    private const float NearZ = -4, FarZ = FinishZ + 14;
    private const float WallThickness = 0.8f, WallHeight = 1.1f;
    /// <summary>
    /// The outer face of the low walls, x 6.8, and the half-width of the mat, which therefore runs
    /// on beneath them.
    /// </summary>
    private const float Edge = HalfWidth + WallThickness;

    // Built once, when a level first needs them.
    private static readonly Lazy<Mesh> Boards = new(() =>
        Mesh.Merge(Floors.Boards(Edge, 27, NearZ, FarZ, width: 2.2f).Paired(), Floors.Beyond(27, NearZ, FarZ)));

    private static readonly Lazy<Mesh[]> Toys =
        new(() => [.. Playroom.Scatter(Edge, 6, FarZ - 3)]); // apart, as most are out of view

    /// <summary>
    /// One mesh, drawn with the same wall material as the low walls, so a colour change to that
    /// material reaches them all.
    /// </summary>
    private static readonly Lazy<Mesh> DollsWall = new(() => Mesh.Merge(Castle(), Flags()));
    /// <summary>
    /// Course is a record, so keys compare by value, its Furniture delegate included. Entries stay
    /// for the life of the program; only meshes are kept, as the material differs by call.
    /// </summary>
    private static readonly Dictionary<Course, (Mesh Mat, Mesh[] Walls)> Built = [];

    public static Vector3 DollFoot => new(0, 0, FinishZ + 9);

    public static SceneObject Describe(Course course, Material wallMaterial)
    {
        // A course of length 40 starts at z 10, which puts the back wall at z 4.
        var backZ = course.StartZ - RoomBehindStart;
        if (!Built.TryGetValue(course, out var built))
            Built[course] = built = (Mat(course), LowWalls(backZ));

        // The side barriers are 1 wide and centred on 6.5, so their inner faces meet the drawn
        // walls at x 6; being 80 deep round z 25, they run from -15 to 65, past both ends of the
        // floor. The trigger spans z 50.6 to 56.6, so it begins slightly beyond the finish line
        // and reaches through the end wall.
        return new SceneObject("Arena")
            .With(built.Walls.Append(DollsWall.Value).Select(mesh => Model(mesh, wallMaterial)))
            .With(Toys.Value.Select(toy => Model(toy)))
            .With(Surface(built.Mat), Surface(Boards.Value), Playroom.Horizon(), Ground())
            .With(
                Barrier(1, 80).At(-HalfWidth - 0.5f, 0, 25),
                Barrier(1, 80).At(HalfWidth + 0.5f, 0, 25),
                Barrier(20, 1).At(0, 0, backZ - 0.5f),
                Barrier(20, 1).At(0, 0, EndZ + 0.5f),
                Obstacle(Solid.Box(2 * Edge, 8, 6), ColliderKind.Trigger, Layers.IgnoreSight).At(0, 2, FinishZ + 3.6f)
                    .With(new EndZone()));
    }

    /// <summary>Far taller than the wall that is drawn, so that nobody is thrown over it.</summary>
    private static SceneObject Barrier(float width, float depth) =>
        Obstacle(Solid.Box(width, 16, depth), ColliderKind.Fixed, Layers.IgnoreSight);

    /// <summary>
    /// Each strip begins where the last one ends, which avoids gaps and overlaps. With the start at
    /// z 10: tiles from -4 to 9.6, the green line to 10, tiles to 50, the chequered finish to 51.7
    /// and gold to 64.
    /// </summary>
    private static Mesh Mat(Course course) => Mesh.Merge(
        Tiles(NearZ, course.StartZ - 0.4f, course.Mat),
        Floors.Patch(-Edge, Edge, course.StartZ - 0.4f, course.StartZ, Theme.Green),
        Tiles(course.StartZ, FinishZ, course.Mat),
        Floors.Chequers(Edge, FinishZ, FinishZ + 1.7f, 0.57f, Coal, Colour.White),
        Tiles(FinishZ + 1.7f, FarZ, Theme.Gold.Towards(Cream, 0.5f)));

    private static Mesh Tiles(float near, float far, Colour colour) =>
        Floors.Chequers(Edge, near, far, 1.7f, colour, colour.Towards(Colour.White, 0.4f));

    /// <summary>In stretches, so that those out of view need not be drawn.</summary>
    private static Mesh[] LowWalls(float backZ)
    {
        const int Stretches = 4;
        // For a start at z 10 this is (54 - 4) / 4 = 12.5.
        var length = (EndZ - backZ) / Stretches;
        // Shifted by half its length so that it begins at z 0; the copies below, set length apart,
        // then meet end to end.
        var side = Bricks(length, 7).Turned(yaw: 90).At(HalfWidth + WallThickness / 2, 0, length / 2)
            .Facing(new Vector3(-1, 1, -0.2f), new Vector3(-0.1f, 1, -0.3f), new Vector3(0, 0.1f, -1)).Paired();
        // The end walls are moved out by half their thickness, so their inner faces lie on backZ
        // and EndZ, like those of the barriers.
        return
        [
            .. Enumerable.Range(0, Stretches).Select(i => side.At(0, 0, backZ + i * length)),
            Bricks(2 * Edge, 7).At(0, 0, backZ - WallThickness / 2),
            Bricks(2 * Edge, 7).At(0, 0, EndZ + WallThickness / 2),
        ];
    }

    /// <summary>
    /// A row along x centred on the origin: of 7 bricks, the first is centred at -3/7 of the length
    /// and the fourth at 0. Alternate bricks are darker, to tell them apart.
    /// </summary>
    private static Mesh Bricks(float length, int count) => Mesh.Merge(Enumerable.Range(0, count).Select(i =>
        Box(length / count, WallHeight, WallThickness, 0.1f).At(length * ((i + 0.5f) / count - 0.5f), WallHeight / 2, 0)
            .Shade(i % 2 == 0 ? 1 : 0.88f)));

    /// <summary>Giant bricks in a stepped gable, topped with turrets.</summary>
    private static Mesh Castle()
    {
        const float Width = 3.6f, Height = 2.1f;
        // Each row has one brick fewer than the row below, and centring then shifts it by half a
        // brick, 1.8, giving both the bond and the steps.
        int[] rows = [9, 8, 7, 6, 5];
        // Shades cycle through 1, 0.94 and 0.88, offset by row. The mortar sheet stands at z -0.7,
        // behind the brick fronts at -1, and is 0.5 narrower than its row so that it does not
        // stick out at the steps.
        var bricks = rows.SelectMany((count, row) => Enumerable.Range(0, count).Select(i =>
            Box(Width, Height, 2, 0.16f).At(Width * (i - (count - 1) / 2f), Height * (row + 0.5f), 0)
                .Shade(1 - 0.06f * ((i + 2 * row) % 3)))
            .Append(Tile(Width * count - 0.5f, Height).Turned(pitch: -90).At(0, Height * (row + 0.5f) - 0.2f, -0.7f)
                .Shade(0.7f))); // mortar
        // Placed at 2 * Width = 7.2 to either side, over the outermost bricks of the top row of
        // five. If the last row count changes, that factor must change too.
        var turret = Mesh.Merge(Cylinder(1.1f, 1.5f, 12).Paint(Cream), Cone(1.45f, 2.4f, 12).At(0, 1.5f, 0).Paint(Theme.Coral));
        return Mesh.Merge(bricks.Append(turret.At(2 * Width, rows.Length * Height, 0).Paired())).At(0, 0, FarZ - 0.5f)
            .Facing(new Vector3(-0.4f, 0.3f, -1), new Vector3(0.4f, 0.3f, -1), new Vector3(0, -0.3f, -1));
    }

    /// <summary>A chequered flag on each wall, which shows where the finish is from the very start.</summary>
    private static Mesh Flags() => Mesh.Merge(
            Cylinder(0.08f, 4.2f, 6).Paint(Cream),
            Sphere(0.18f, 8).At(0, 4.3f, 0).Paint(Theme.Gold),
            Floors.Chequers(0.9f, 0, 1.35f, 0.45f, Coal, Colour.White).Turned(pitch: -90, yaw: -14).At(0.95f, 2.75f, 0.24f))
        .At(HalfWidth + WallThickness / 2, 0, FinishZ).Paired();
}
