/*
 * Holds a colour as an immutable value, so blending and fading return new colours.
 */
namespace StockStill.Platform;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Red = new(1, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Blends alpha too; t is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    public Colour Towards(Colour other, float t) =>
        new(float.Lerp(R, other.R, t), float.Lerp(G, other.G, t), float.Lerp(B, other.B, t), float.Lerp(A, other.A, t));

    /// <summary>
    /// Scales the present alpha: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };
}
