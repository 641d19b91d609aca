/*
 * Models each toy from simple shapes, painting the parts before they are merged so that one mesh
 * can carry several colours. The methods hold no state and leave placing, turning and scaling to
 * callers such as Playroom and the help panel. Where two surfaces would coincide, one stands out
 * by a few hundredths so that both don't fill the same plane.
 */
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>The toys that lie about the playroom. Each stands on y = 0 and is about one unit in radius.</summary>
internal static class Toys
{
    /// <summary>
    /// Made round the origin and lifted by 1 at the end. The discs at 1.02 clear the sides, which
    /// lie at 1.
    /// </summary>
    public static Mesh Block(Colour colour) => Mesh.Merge(
        Box(2, 2, 2, 0.14f).Paint(colour),
        Star(0.62f, 2.06f).Paint(Cream),
        Disc(0.52f, 14).At(0, 0, 1.02f).Turned(yaw: 90).Paired().Paint(Cream)).At(0, 1, 0);

    /// <summary>
    /// The three bands meet at -18 and 18 degrees. Tilting comes before lifting, so the ball turns
    /// about its own centre.
    /// </summary>
    public static Mesh Ball(Colour colour, int sides = 14) => Mesh.Merge(
        Lathe(sides, Arc(0, 0, 1, -90, -18, sides / 4)).Paint(colour),
        Lathe(sides, Arc(0, 0, 1, -18, 18, 2)).Paint(Cream),
        Lathe(sides, Arc(0, 0, 1, 18, 90, sides / 4)).Paint(colour)).Turned(pitch: -20, roll: 28).At(0, 1, 0);

    /// <summary>
    /// Ring centres rise by 0.47 while each ring is 0.52 thick, so they sink slightly into one
    /// another and leave no gap.
    /// </summary>
    public static Mesh RingStack(int sides = 10) => Mesh.Merge(
        Mesh.Merge(Enumerable.Range(0, 4).Select(i => Lathe(sides, Arc(0.74f - 0.15f * i, 0, 0.26f, -90, 90, sides / 4 + 2))
            .At(0, 0.26f + 0.47f * i, 0).Paint(Theme.Bright(i + 2)))),
        Sphere(0.36f, sides).At(0, 2.1f, 0).Paint(Theme.Gold));

    /// <summary>
    /// The cream cylinder reaches 1.78 and the upper rim 1.76, so the drumskin shows above the rim.
    /// </summary>
    public static Mesh Drum(Colour colour) => Mesh.Merge(
        Tube(0.94f, 1.7f, 24).Paint(colour),
        Puck(1, 0.26f, 0.08f, 24).Paint(Theme.Gold),
        Puck(1, 0.26f, 0.08f, 24).At(0, 1.5f, 0).Paint(Theme.Gold),
        Cylinder(0.86f, 1.78f, 24).Paint(Cream),
        Tube(0.035f, 1.42f, 5).Turned(roll: 17).At(0.4f, 0.2f, 0.92f).Paired().Around(7).Paint(Cream));

    public static Mesh Tree(Colour leaves) => Mesh.Merge(
        Tube(0.24f, 0.9f, 8).Paint(Brown),
        Mesh.Merge(Enumerable.Range(0, 3).Select(i => Cone(1.15f - 0.25f * i, 1.5f, 12).At(0, 0.7f + 0.75f * i, 0)))
            .Paint(leaves));

    /// <summary>
    /// The window is repeated on all four walls. On the door's wall it lands at x = 0.45, clear of
    /// the door, which ends at -0.125.
    /// </summary>
    public static Mesh House(Colour roof) => Mesh.Merge(
        Box(2, 1.8f, 2, 0.06f).At(0, 0.9f, 0).Paint(Cream),
        Prism(2.3f, new(-1.25f, -0.3f), new(1.25f, -0.3f), new(0, 0.85f)).At(0, 2.08f, 0).Paint(roof),
        Tile(0.55f, 1).Turned(pitch: -90).At(-0.4f, 0.5f, -1.02f).Paint(roof),
        Disc(0.3f, 10).At(-0.45f, 1.1f, 1.02f).Around(4).Paint(Theme.Blue));

    /// <summary>
    /// The tip's profile starts at the radius and height where the tube ends, so the two join
    /// without a step.
    /// </summary>
    public static Mesh Crayon(Colour colour) => Mesh.Merge(
        Mesh.Merge(Tube(0.36f, 3.2f, 10), Lathe(10, (0.36f, 3.2f), (0.3f, 3.21f), (0.09f, 4), (0, 4.03f))).Paint(colour),
        Tube(0.38f, 2, 10).At(0, 0.6f, 0).Paint(colour.Towards(Cream, 0.6f)));

    /// <summary>A flat cut-out that faces -z.</summary>
    public static Mesh Cloud() => Mesh.Merge(
        Disc(0.9f, 28).At(0, 0.3f, 0), Disc(0.62f, 24).At(1, 0.02f, 0).Paired(), Disc(0.42f, 20).At(1.75f, -0.18f, 0),
        Tile(2.75f, 0.5f).Turned(pitch: 90).At(0.375f, -0.35f, 0)).Turned(yaw: 180);
}
