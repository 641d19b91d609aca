/*
 * Shapes flat features in the xy plane, and supplies the depth profile by which a caller curves
 * them on to a round head.
 */
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>Flat features, to be wrapped on to a head.</summary>
internal static class Faces
{
    public static Func<float, float> OfSphere(float radius) => y => MathF.Sqrt(radius * radius - y * y);

    /// <summary>
    /// Squaring x lifts both corners alike: at x = halfWidth the shift is half of halfWidth.
    /// </summary>
    public static Mesh Smile(float halfWidth, int sides = 16) => Disc(halfWidth, sides, 2).Scaled(1, 0.26f, 1)
        .Bent(point => point with { Y = point.Y + 0.5f * point.X * point.X / halfWidth });

    public static Mesh Flower(float radius, Colour petals, Colour heart) => Mesh.Merge(
        Mesh.Merge(Enumerable.Range(0, 6).Select(i => Disc(0.34f * radius, 10).At(0, 0.66f * radius, 0).Turned(roll: 60 * i)))
            .Paint(petals),
        Disc(0.38f * radius, 12).At(0, 0, 0.02f).Paint(heart));
}
