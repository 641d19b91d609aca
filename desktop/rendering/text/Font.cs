using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace StockStill.Desktop;

/// <summary>The game's typeface. Lengths are in ems.</summary>
internal sealed unsafe class Font
{
    private readonly stbtt_fontinfo face = CreateFont(Embedded.Bytes("Nunito-ExtraBold.ttf"), 0);

    private float EmsPerUnit => stbtt_ScaleForMappingEmToPixels(face, 1);

    /// <summary>0, an empty box, for a letter that the font lacks.</summary>
    public int GlyphOf(Rune letter) => stbtt_FindGlyphIndex(face, letter.Value);

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, glyph, &advance, &bearing);
        return advance * EmsPerUnit;
    }

    public float Kerning(int left, int right) => stbtt_GetGlyphKernAdvance(face, left, right) * EmsPerUnit;

    /// <summary>A glyph's distance field: 128 on its edge, falling to 0 at <paramref name="spread"/> texels outside.</summary>
    public DistanceField Render(int glyph, int emTexels, int spread)
    {
        int width = 0, height = 0, left = 0, top = 0;
        var texels =
            stbtt_GetGlyphSDF(face, emTexels * EmsPerUnit, glyph, spread, 128, 128f / spread, &width, &height, &left, &top);
        var field = new DistanceField(
            new ReadOnlySpan<byte>(texels, width * height).ToArray(), width, height, new Vector2(left, top));
        if (texels is not null)
            stbtt_FreeSDF(texels, null);
        return field;
    }
}

/// <summary>Texels in rows from the top; the offset leads from the shape's origin to the top left corner.</summary>
internal sealed record DistanceField(byte[] Texels, int Width, int Height, Vector2 Offset);
