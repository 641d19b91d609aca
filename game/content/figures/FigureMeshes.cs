/*
 * Builds the meshes that Figure pairs with its bones, at a roundness set by one number. Each piece
 * is modelled with its joint at the origin, so turning a bone swings the piece about that joint.
 * The two static sets are built once, and figures given the same set share its meshes.
 */
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>The pieces of the runner figure, each about its own joint. What is left unpainted takes the body colour.</summary>
/// <param name="sides">How round the limbs are.</param>
internal sealed class FigureMeshes(int sides)
{
    /// <summary>
    /// Ring and step counts come from this by integer division: 7 leaves 1 where sides / 7 is used,
    /// and anything less would leave 0.
    /// </summary>
    public static readonly FigureMeshes ForRace = new(7);
    public static readonly FigureMeshes ForCloseUp = new(20);

    public Mesh Pelvis { get; } = Sphere(0.235f, sides * 3 / 2).Scaled(1, 0.68f, 0.84f).Shade(0.72f);

    /// <summary>
    /// The patch is wrapped at 0.26 because that is the torso's widest radius, 0.1 + 0.16.
    /// </summary>
    public Mesh Chest { get; } = Mesh.Merge(
        Lathe(sides * 3 / 2,
            [(0, -0.04f), (0.21f, -0.03f), (0.245f, 0.03f), .. Arc(0.1f, 0.2f, 0.16f, 0, 90, sides / 3), (0, 0.36f)]),
        Disc(0.095f, sides * 3 / 2, sides / 7).At(0, 0.14f, 0.008f).WrappedOn(_ => 0.26f).Paint(Cream).Around(2))
            .Scaled(1, 1, 0.82f);

    /// <summary>
    /// The growing z offsets, 0.006, 0.012 and 0.016, keep white, pupil and glint in front of one
    /// another.
    /// </summary>
    public Mesh Head { get; } = Mesh.Merge(
        Sphere(Figure.HeadRadius, sides * 2 + 2),
        Mesh.Merge(
                Disc(0.08f, sides * 3 / 2, sides / 7).Scaled(0.9f, 1.12f, 1).At(0.112f, 0.01f, 0.006f).Paint(Colour.White)
                    .Paired(),
                Disc(0.046f, sides).Scaled(0.92f, 1.15f, 1).At(0.104f, 0.002f, 0.012f).Paint(Coal).Paired(),
                Disc(0.015f, sides * 2 / 3).At(0.118f, 0.026f, 0.016f).Paint(Colour.White).Paired(),
                Faces.Smile(0.075f, sides).At(0, -0.15f, 0.006f).Paint(Coal))
            .WrappedOn(Faces.OfSphere(Figure.HeadRadius))).At(0, Figure.HeadCentre, 0);

    public Mesh Arm { get; } = Capsule(0.078f, Figure.ArmLength - 0.03f, sides).At(0, -Figure.ArmLength / 2 + 0.015f, 0);

    public Mesh Forearm { get; } = Mesh.Merge(
        Stump(0.068f, 0.16f, sides),
        Sphere(0.092f, sides).At(0, -0.18f, 0).Paint(Cream));

    public Mesh Thigh { get; } = Capsule(0.096f, Figure.ThighLength - 0.03f, sides).At(0, -Figure.ThighLength / 2 + 0.015f, 0)
        .Shade(0.72f);

    /// <summary>
    /// The shoe's height is left unscaled because FigurePose.Leg counts on ShoeRadius between ankle
    /// and floor.
    /// </summary>
    public Mesh Shin { get; } = Mesh.Merge(
        Stump(0.083f, 0.2f, sides).Shade(0.72f),
        Sphere(Figure.ShoeRadius, sides).Scaled(1.22f, 1, 1.65f).At(0, -Figure.ShinLength, 0.035f).Paint(Cream));

    /// <summary>Round at the joint, and open at the lower end, where a hand or a shoe covers it.</summary>
    private static Mesh Stump(float radius, float length, int sides) =>
        Lathe(sides, [(radius, -length), .. Arc(0, 0, radius, 0, 90, (sides + 2) / 4)]);
}
