namespace StockStill.Desktop;

/// <summary>A glyph, its index in the text, and the left end of its baseline.</summary>
internal readonly record struct Letter(int Glyph, int Index, Vector2 Origin, float Advance);

/// <summary>Text broken into lines at its blanks, and shrunk until it fits a box that is centred on the origin.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.35f;

    public TextLayout(Font font, string text, float fontSize, Vector2 box, bool alignLeft)
    {
        (Text, FontSize) = (text, fontSize);
        var letters = InOneLine(font, text);
        var lines = Wrap(letters, box.X / FontSize);
        while (lines.Count * LineHeight * FontSize > box.Y || lines.Exists(line => WidthOf(line) * FontSize > box.X))
        {
            FontSize *= 0.96f;
            lines = Wrap(letters, box.X / FontSize);
        }

        Letters = [.. lines.SelectMany((line, row) => line.Select(letter =>
        {
            var left = alignLeft ? -box.X / 2 / FontSize : -WidthOf(line) / 2;
            var origin = new Vector2(
                left + letter.Origin.X - line[0].Origin.X, (row - (lines.Count - 1) / 2f) * LineHeight + BaselineDrop);
            return letter with { Origin = origin * FontSize, Advance = letter.Advance * FontSize };
        }))];
    }

    /// <summary>As a label is drawn.</summary>
    public TextLayout(Font font, Label label) : this(font, label.Text, label.FontSize, label.Size, label.AlignLeft)
    {
    }

    public string Text { get; }
    public float FontSize { get; }
    public Letter[] Letters { get; }

    /// <summary>The middle of a caret that stands before the given index of the text.</summary>
    public Vector2 CaretAt(int index)
    {
        if (Letters.Length == 0)
            return Vector2.Zero;

        var edge = Letters[0].Origin;
        foreach (var letter in Letters)
        {
            if (letter.Index < index)
                edge = letter.Origin + new Vector2(letter.Advance, 0);
        }

        return edge - new Vector2(0, BaselineDrop * FontSize);
    }

    private static float WidthOf(ArraySegment<Letter> line) =>
        line.Count == 0 ? 0 : line[^1].Origin.X + line[^1].Advance - line[0].Origin.X;

    private static Letter[] InOneLine(Font font, string text)
    {
        var (letters, index, x) = (new List<Letter>(), 0, 0f);
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.GlyphOf(rune);
            x += letters.Count > 0 ? font.Kerning(letters[^1].Glyph, glyph) : 0;
            letters.Add(new Letter(glyph, index, new Vector2(x, 0), font.Advance(glyph)));
            (index, x) = (index + rune.Utf16SequenceLength, x + letters[^1].Advance);
        }

        return [.. letters];
    }

    private List<ArraySegment<Letter>> Wrap(ArraySegment<Letter> letters, float width)
    {
        var (lines, start, lastBlank) = (new List<ArraySegment<Letter>>(), 0, -1);
        for (var i = 0; i < letters.Count; i++)
        {
            if (Text[letters[i].Index] == ' ')
                lastBlank = i;
            if (lastBlank > start && WidthOf(letters[start..(i + 1)]) > width)
            {
                lines.Add(letters[start..lastBlank]);
                start = lastBlank + 1;
            }
        }

        lines.Add(letters[start..]);
        return lines;
    }
}
