using System.Globalization;
using System.Text;

namespace StockStill.Platform;

/// <summary>
/// Letters as a reader counts them: a base with whatever marks join it. A letter keeps at most 30 code points after its
/// first, the most marks that Unicode's stream-safe text allows, so that a run of accents cannot grow one without end.
/// </summary>
public static class Letters
{
    private const int LongestLetter = 31;

    /// <summary>
    /// The first <paramref name="most"/> letters of the text, each cut to its first code points. It reads no further, and
    /// what is not well-formed UTF-16 becomes the replacement character.
    /// </summary>
    public static string Bounded(ReadOnlySpan<char> text, int most = int.MaxValue)
    {
        var kept = new StringBuilder();
        Span<char> units = stackalloc char[2];
        for (var letters = 0; !text.IsEmpty && letters < most; letters++)
        {
            var length = StringInfo.GetNextTextElementLength(text);
            var codePoints = 0;
            foreach (var rune in text[..length].EnumerateRunes())
            {
                if (++codePoints > LongestLetter)
                    break;
                kept.Append(units[..rune.EncodeToUtf16(units)]);
            }

            text = text[length..];
        }

        return kept.ToString();
    }
}
