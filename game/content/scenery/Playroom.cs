/*
 * Builds the backdrop that the screens stand in front of. Hills, clouds, floor and toys are merged
 * once into static meshes, and Open and Horizon wrap those shared meshes in new scene objects.
 * Scatter lays out toys round a clear strip and asks AnyToy for each one, while Village is a fixed
 * group composed for the menu. Fixed seeds and index arithmetic stand in for chance, so the
 * scenery comes out alike on each run.
 */
using static StockStill.Content.Paints;

namespace StockStill.Content;

/// <summary>The surroundings of every scene: scattered toys, painted hills and clouds.</summary>
internal static class Playroom
{
    /// <summary>
    /// The index runs from -3 to 3. Its lowest bit is 1 for negative odd numbers too (-3 &amp; 1 is
    /// 1, where -3 % 2 would be -1), so odd hills stand at 151, even ones at 135.
    /// </summary>
    private static readonly Mesh Hills = Mesh.Merge(Enumerable.Range(-3, 7).Select(i =>
        Shapes.Dome(24 + 5 * (i * i % 3), 20).Scaled(1.25f, 0.5f, 0.5f).At(i * 36 + 9, 0, 135 + 16 * (i & 1))
            .Paint(Theme.Green.Towards(Teal, (i & 1) * 0.7f).Towards(Cream, 0.15f))))
            .Facing(new Vector3(-0.5f, 0.1f, -1), new Vector3(0.5f, 0.1f, -1));

    /// <summary>
    /// Squaring keeps the remainder from going negative: indices -3 to 2 give heights of 53, 53,
    /// 32, 25, 32 and 53.
    /// </summary>
    private static readonly Mesh Clouds = Mesh.Merge(Enumerable.Range(-3, 6).Select(i =>
        Toys.Cloud().Scaled(4.5f + (i & 1)).At(i * 23 + 9, 25 + 7 * (i * i % 5), 125)));

    /// <summary>
    /// Both calls must get the same half-width, near and far, or the boards and the plain floor
    /// would overlap or leave a gap.
    /// </summary>
    private static readonly Mesh OpenFloor = Mesh.Merge(Floors.Boards(-27, 27, -12, 58, width: 0.8f), Floors.Beyond(27, -12, 58));
    private static readonly Mesh OpenToys = Mesh.Merge(Scatter(clearing: 5.5f, near: 9, far: 42));

    /// <summary>Closes the view behind the menu's figure, where the splash has its doll.</summary>
    public static Mesh Village() => Mesh.Merge(
        Toys.House(Theme.Coral).Scaled(1.7f).Turned(yaw: 20).At(-4.6f, 0, 34),
        Toys.Tree(Theme.Green).Scaled(1.4f).At(-1.4f, 0, 40),
        Toys.House(Theme.Blue).Scaled(1.5f).Turned(yaw: -15).At(2.4f, 0, 42),
        Toys.Tree(Teal).Scaled(1.3f).At(5.2f, 0, 33),
        Toys.Drum(Theme.Blue).Scaled(0.62f).At(-3.5f, 0, 8),
        Toys.Ball(Theme.Gold, 24).Scaled(0.42f).At(-2.5f, 0, 4.2f),
        Toys.RingStack(20).Scaled(0.62f).At(3.6f, 0, 8.5f),
        Toys.Block(Theme.Green).Scaled(0.36f).Turned(yaw: 24).At(2.55f, 0, 4));

    /// <summary>An open stretch of floor round the origin, to stand behind the screens.</summary>
    public static SceneObject Open() =>
        new SceneObject("Playroom").With(Props.Model(OpenToys), Props.Surface(OpenFloor), Horizon());

    /// <summary>
    /// The clouds hang under the hills as a child with a motion of their own, so they drift while
    /// the hills stay put.
    /// </summary>
    public static SceneObject Horizon() => Props.Glowing(Hills, new Material(Colour.White) { Glow = 0.4f }).With(
        Props.Glowing(Clouds, new Material(Colour.White) { Glow = 1 })
            .With(new Motion((clouds, time) => clouds.At(6 * Ease.Wave(time, 90), 0))));

    /// <summary>Toys on both sides of a clear strip; the further out they stand, the larger they are.</summary>
    public static IEnumerable<Mesh> Scatter(float clearing, float near, float far)
    {
        // The generator is made inside the iterator, so enumerating the result again gives the
        // same toys. Counting from 3 makes the first toy a house.
        var (random, count) = (new Random(3), 3);
        foreach (var (distance, size) in new[] { (1.6f, 1f), (7.5f, 2f) })
        {
            // Spacing grows with size: for near 9 and far 42, the row of size 2 stands at 13, 25.4
            // and 37.8.
            for (var z = near + 2 * size; z < far; z += 6.2f * size)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    // The kind's colour, the yaw and the sideways offset are drawn in that order,
                    // and changing it reshuffles all later toys. Adding side * size to the depth
                    // staggers the two sides.
                    yield return AnyToy(count++, random).Scaled(size).Turned(yaw: random.Next(-30, 30))
                        .Facing(new Vector3(0, -0.1f, -1), new Vector3(-0.65f * side, 0.5f, -1), Camera.ToSun)
                        .At(side * (clearing + distance + random.NextSingle()), 0, z + side * size);
                }
            }
        }
    }

    private static Mesh AnyToy(int number, Random random)
    {
        // Drawn even for toys that ignore it, so each kind uses up the same amount of the random
        // sequence.
        var colour = random.Next(6);
        return (number % 7) switch
        {
            0 => Mesh.Merge(Toys.Block(Theme.Bright(colour)),
                Toys.Block(Theme.Bright(colour + 1)).Scaled(0.8f).Turned(yaw: 25).At(0, 2, 0)),
            1 => Toys.Tree(Theme.Green),
            2 => Toys.Ball(Theme.Bright(colour)),
            3 => Toys.House(Theme.Bright(colour)),
            4 => Toys.RingStack(),
            5 => Toys.Tree(Teal),
            _ => Mesh.Merge(Enumerable.Range(0, 3).Select(i =>
                Toys.Crayon(Theme.Bright(colour + i)).Scaled(1 - 0.13f * i).At(0, 0, 0.5f).Turned(yaw: 120 * i))),
        };
    }
}
