namespace StockStill.Platform;

/// <summary>The one small set of colours that every screen uses.</summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Hex(0x35295E);
    public static readonly Colour SoftInk = Colour.Hex(0x75689B);
    public static readonly Colour Paper = Colour.Hex(0xFFF9EC);
    public static readonly Colour PaperShade = Colour.Hex(0xEEDFC2);
    public static readonly Colour PaperEdge = Colour.Hex(0xCBA878);
    public static readonly Colour Green = Colour.Hex(0x38C265);
    public static readonly Colour Blue = Colour.Hex(0x3D9BF2);
    public static readonly Colour Coral = Colour.Hex(0xF4544F);
    public static readonly Colour Gold = Colour.Hex(0xFFC531);
    public static readonly Colour Orange = Colour.Hex(0xFB9230);
    public static readonly Colour Plum = Colour.Hex(0x9568E8);
    public static readonly Colour SkyHigh = Colour.Hex(0x4FAEF5);
    public static readonly Colour SkyLow = Colour.Hex(0xD9EFFA);

    /// <summary>The bright colours in turn, for things that come in many.</summary>
    public static Colour Bright(int index) => (Math.Abs(index) % 6) switch
    {
        0 => Coral,
        1 => Gold,
        2 => Blue,
        3 => Green,
        4 => Plum,
        _ => Orange,
    };

    /// <summary>The colour in shadow: for the lip of a button, or the outline of its caption.</summary>
    public static Colour Deep(this Colour colour) => colour.Towards(Ink, 0.42f);
}
