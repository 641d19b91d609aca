using System.Text;
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Where a distance field lies in the atlas, in texels.</summary>
internal readonly record struct Sprite(Vector2 Place, Vector2 Size, Vector2 Offset);

/// <summary>One texture that holds the distance fields of glyphs and icons, each made on first use.</summary>
internal sealed class Atlas
{
    public const int Size = 2048;
    public const int EmTexels = 48;
    public const int IconTexels = 72;
    public const int Spread = 10;

    private readonly GL gl;
    private readonly Font font;
    private readonly uint texture;
    private readonly Dictionary<int, Sprite> glyphs = [];
    private readonly Dictionary<Icon, Sprite> icons = [];

    // Every letter that a screen or a runner's name can hold.
    private readonly Queue<char> toWarm =
        new([.. Enumerable.Range('!', 94).Concat(Enumerable.Range('À', 64)).Select(code => (char)code), .. "ŌōŪū"]);
    private int nextX, rowTop, rowHeight;

    public Atlas(GL gl, Font font)
    {
        (this.gl, this.font) = (gl, font);
        texture = gl.CreateSmoothTexture();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, Size, Size, 0, PixelFormat.Red,
            PixelType.UnsignedByte, new byte[Size * Size]);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>
    /// A glyph takes a millisecond or two, so the Latin ones are made one a frame, while the splash is showing.
    /// </summary>
    public void WarmUp()
    {
        if (toWarm.TryDequeue(out var letter))
            SpriteOf(font.GlyphOf(new Rune(letter)));
    }

    public Sprite SpriteOf(int glyph) =>
        glyphs.TryGetValue(glyph, out var sprite) ? sprite : glyphs[glyph] = Add(font.Render(glyph, EmTexels, Spread));

    public Sprite SpriteOf(Icon icon) => icons.TryGetValue(icon, out var sprite) ? sprite : icons[icon] = Add(Render(icon));

    private static DistanceField Render(Icon icon)
    {
        const int Side = IconTexels + 2 * Spread;
        var texels = new byte[Side * Side];
        for (var i = 0; i < texels.Length; i++)
        {
            var point = (new Vector2(i % Side, i / Side) - new Vector2((Side - 1) / 2f)) * 2 / IconTexels;
            texels[i] = byte.CreateSaturating(128.5f - icon.DistanceAt(point) * IconTexels / 2 * 128 / Spread);
        }

        return new DistanceField(texels, Side, Side, new Vector2(-Side / 2f));
    }

    private Sprite Add(DistanceField field)
    {
        if (nextX + field.Width > Size)
            (nextX, rowTop, rowHeight) = (0, rowTop + rowHeight + 1, 0);

        // Only typing nearly every letter of the font could fill the atlas; what is still on show is then made again.
        if (rowTop + field.Height > Size)
        {
            (nextX, rowTop, rowHeight) = (0, 0, 0);
            glyphs.Clear();
            icons.Clear();
        }

        Bind();
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, nextX, rowTop, (uint)field.Width, (uint)field.Height,
            PixelFormat.Red, PixelType.UnsignedByte, field.Texels);
        var sprite = new Sprite(new Vector2(nextX, rowTop), new Vector2(field.Width, field.Height), field.Offset);
        (nextX, rowHeight) = (nextX + field.Width + 1, Math.Max(rowHeight, field.Height));
        return sprite;
    }
}
