namespace StockStill.Content;

/// <summary>The paints of the toys, beside the bright ones that they share with the screens.</summary>
internal static class Paints
{
    public static readonly Colour Cream = Colour.Hex(0xFFF5E0);
    public static readonly Colour Wood = Colour.Hex(0xF0C58C);
    public static readonly Colour Brown = Colour.Hex(0xA8663A);
    public static readonly Colour Coal = Colour.Hex(0x3B3556);
    public static readonly Colour Tin = Colour.Hex(0xCBD6E6);
    public static readonly Colour Skin = Colour.Hex(0xFFE0C2);
    public static readonly Colour Blush = Colour.Hex(0xFF9A9A);
    public static readonly Colour Teal = Colour.Hex(0x1FBDB0);

    /// <summary>Computer runners that draw no colour of their own.</summary>
    public static readonly Colour Crowd = Colour.Hex(0x62B4F5);

    /// <summary>Body colours for sale. Saved games hold indexes into this, so add only at the end.</summary>
    public static readonly Colour[] Palette = Hexes(
        0xFA5246, 0xFF9426, 0xFFD429, 0xA4DE2F, 0x25B356, 0x1ED1C3, 0x2F62EB, 0x8F55E8, 0xFF7CC0, 0xA2643A, 0xF7F4EE, 0x55526E);

    public static readonly Colour[] Walls = Hexes(0x6FD6C0, 0xB49AF2, 0xFFD666, 0x7DBDF7, 0xFFA6C4, 0xA5DB73, 0xFFB27D);

    private static Colour[] Hexes(params int[] codes) => Array.ConvertAll(codes, Colour.Hex);
}
