/*
 * Defines the icons as signed distance shapes, each put together once, when the class is
 * initialised, from strokes, polygons and circles. Coordinates lie in the square from -1 to 1 with
 * y running down, so a negative y is in the upper half. Plus joins shapes and Minus cuts one out,
 * and a chain applies them in order, so a Minus cuts only what stands before it.
 */
using static StockStill.Platform.Icon;

namespace StockStill.Platform;

public static class Icons
{
    public static readonly Icon Next = Stroke(0.42f, (-0.25f, -0.62f), (0.37f, 0), (-0.25f, 0.62f));
    /// <summary>
    /// Must stay below Next: static fields are initialised in textual order, and Next would still
    /// be null here.
    /// </summary>
    public static readonly Icon Previous = Next.Mirrored();
    public static readonly Icon Tick = Stroke(0.38f, (-0.68f, 0.05f), (-0.2f, 0.53f), (0.68f, -0.5f));
    public static readonly Icon Plus = Stroke(0.42f, (-0.65f, 0), (0.65f, 0)).Plus(Stroke(0.42f, (0, -0.65f), (0, 0.65f)));
    public static readonly Icon Play = Polygon(0.18f, (-0.45f, -0.66f), (0.65f, 0), (-0.45f, 0.66f));
    /// <summary>
    /// Ten corners alternate between radius 0.86 and 0.42, which makes five points, the first
    /// straight up. The rounding carries the tips out to 0.98.
    /// </summary>
    public static readonly Icon Star = Polygon(0.12f, Spokes(10, i => i % 2 == 0 ? 0.86f : 0.42f));
    /// <summary>
    /// Half a step of turn puts a flat side on top. The sides lie 0.99 × cos 22.5° ≈ 0.91 from the
    /// centre, or about 0.97 with the rounding, so they stay within the square.
    /// </summary>
    public static readonly Icon Octagon = Polygon(0.06f, Spokes(8, _ => 0.99f, turn: 0.5f));
    public static readonly Icon Round = Circle(0, 0, 0.98f);
    /// <summary>
    /// Corners go two out, two in, so 32 of them make eight teeth. The turn of -0.5 sets corners 0
    /// and 1 evenly about the top, which centres a tooth there.
    /// </summary>
    public static readonly Icon Options = Polygon(0.06f, Spokes(32, i => i % 4 < 2 ? 0.88f : 0.62f, turn: -0.5f))
        .Minus(Circle(0, 0, 0.3f));

    public static readonly Icon Back =
        Stroke(0.36f, (-0.1f, -0.6f), (-0.7f, 0), (-0.1f, 0.6f)).Plus(Stroke(0.36f, (-0.6f, 0), (0.72f, 0)));

    public static readonly Icon Menu = Stroke(0.3f, (-0.7f, -0.56f), (0.7f, -0.56f))
        .Plus(Stroke(0.3f, (-0.7f, 0), (0.7f, 0))).Plus(Stroke(0.3f, (-0.7f, 0.56f), (0.7f, 0.56f)));

    public static readonly Icon Help =
        Stroke(0.33f, [.. Shapes.Arc(0, -0.38f, 0.41f, -175, 55, 10), (0, 0.18f)]).Plus(Circle(0, 0.72f, 0.21f));

    public static readonly Icon Retry = Stroke(0.32f, Shapes.Arc(0, 0.05f, 0.64f, 25, 305, 16))
        .Plus(Polygon(0.07f, (0.76f, -0.78f), (0.78f, -0.14f), (0.14f, -0.18f)));

    /// <summary>
    /// The doorway is cut down to y = 1, past the rounded base at 0.82, so that it is open at the
    /// bottom.
    /// </summary>
    public static readonly Icon Home = Polygon(0.1f,
            (0, -0.8f), (0.82f, 0), (0.56f, 0), (0.56f, 0.72f), (-0.56f, 0.72f), (-0.56f, 0), (-0.82f, 0))
        .Minus(Stroke(0.4f, (0, 0.38f), (0, 1)));

    public static readonly Icon Lock = Polygon(0.16f, (-0.56f, 0), (0.56f, 0), (0.56f, 0.74f), (-0.56f, 0.74f))
        .Plus(Stroke(0.24f, [(-0.4f, 0), .. Shapes.Arc(0, -0.42f, 0.4f, -180, 0, 10), (0.4f, 0)]))
        .Minus(Stroke(0.24f, (0, 0.24f), (0, 0.52f)));

    public static readonly Icon Hat = Polygon(0.1f, (-0.48f, -0.66f), (0.48f, -0.66f), (0.4f, 0.5f), (-0.4f, 0.5f))
        .Minus(Stroke(0.16f, (-1, 0.2f), (1, 0.2f))).Plus(Stroke(0.3f, (-0.82f, 0.58f), (0.82f, 0.58f)));

    /// <summary>
    /// The triangle's lower corners, rounding included, end about 0.615 from the circle's centre,
    /// just inside its radius of 0.62, so no corner sticks out.
    /// </summary>
    public static readonly Icon Drop = Circle(0, 0.28f, 0.62f)
        .Plus(Polygon(0.06f, (0, -0.86f), (0.46f, -0.03f), (-0.46f, -0.03f)));

    public static readonly Icon Hand = Stroke(0.3f, (-0.2f, -0.8f), (-0.2f, 0.2f))
        .Plus(Stroke(0.28f, (0.08f, -0.18f), (0.08f, 0.2f))).Plus(Stroke(0.28f, (0.34f, -0.1f), (0.34f, 0.2f)))
        .Plus(Stroke(0.26f, (0.58f, 0.02f), (0.56f, 0.4f))).Plus(Stroke(0.3f, (-0.62f, 0.16f), (-0.2f, 0.62f)))
        .Plus(Polygon(0.2f, (-0.15f, 0.25f), (0.49f, 0.25f), (0.4f, 0.74f), (-0.08f, 0.74f)));

    /// <summary>
    /// Corner i lies (i + turn) / count of the way round, clockwise from the top. With count 8,
    /// turn 0.5 and radius 0.99, corner 0 is at 22.5°, about (0.38, -0.91).
    /// </summary>
    private static (float, float)[] Spokes(int count, Func<int, float> radius, float turn = 0) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            (radius(i) * float.SinPi(2 * (i + turn) / count), -radius(i) * float.CosPi(2 * (i + turn) / count))),
    ];
}
