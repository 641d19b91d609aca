/*
 * States the expected shape of these lists for WordListTests, which picks a row by its list name.
 * Rows without an Order leave the stored order unchecked.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

/// <summary>The lists of dragon-folk, trolls and centaurs.</summary>
internal static class CreatureShapes
{
    private const string Capitalised = "[A-Z][a-z]+";
    /// <summary>
    /// At least two letters, the first a vowel or y.
    /// </summary>
    private const string Ending = "[aeiouy][a-z]+";

    /// <summary>
    /// The dragonborn pattern refuses any c and allows one apostrophe, only between two equal
    /// vowels: "ra'ar" passes and "ra'er" does not. Its \1 counts capturing groups, so a group
    /// added before it would break the match.
    /// </summary>
    public static readonly ListShape[] All =
    [
        new("dragonborn-syllable.Neutral", 300, 0, 2, 6)
            { Pattern = @"(?!.*c)[a-z]*(?:([aeiou])'\1)?[a-z]*", Order = StringComparer.Ordinal },
        new("troll-forename.Male", 108, 0, 4, 9) { Pattern = Capitalised },
        new("troll-forename.Female", 146, 1, 3, 10) { Pattern = Capitalised },
        new("centaur-prefix.Male", 192, 0, 2, 6)
            { Pattern = Capitalised, Holds = ["Adelph", "Anast", "Cadm", "Dam", "Dard", "Diom", "Hect", "Phil", "Theod", "Xen"] },
        new("centaur-prefix.Female", 143, 0, 2, 6)
        {
            Pattern = Capitalised, Order = StringComparer.Ordinal,
            Holds = ["Agath", "Anast", "Chrys", "Diom", "Ianth", "Phil", "Phoeb", "Thess"],
        },
        new("centaur-suffix.Male", 132, 0, 2, 7)
        {
            Pattern = Ending, Order = StringComparer.Ordinal,
            Holds = ["achus", "andros", "emnon", "ocles", "one", "osyne", "ysius"],
        },
        new("centaur-suffix.Female", 113, 0, 2, 6)
        {
            Pattern = Ending, Order = StringComparer.Ordinal,
            Holds = ["anassa", "eia", "iope", "omene", "one", "osyne", "ythia"],
        },
    ];
}
