/*
 * States the expected shape of these lists for WordListTests. Gnome and goblin rows go through
 * Sorted, which sets ordinal order; the others are written out because their order or letters
 * differ.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

/// <summary>The lists of gnomes, goblins, halflings and hobbits.</summary>
internal static class SmallFolkShapes
{
    private const string Capitalised = "[A-Z][a-z]+";
    /// <summary>
    /// The inner brackets subtract from the class, which leaves the lower-case letters without j,
    /// q, x and z.
    /// </summary>
    private const string NoJqxz = "[a-z-[jqxz]]+";

    /// <summary>
    /// The lookahead in the second syllables of gnomes restricts the first letter only, so "kasys"
    /// passes in spite of its a. Male halflings are sorted by the invariant culture, which keeps é
    /// beside e where ordinal order would put it after z. A hobbit's last name may have one hyphen,
    /// followed by a letter of either case.
    /// </summary>
    public static readonly ListShape[] All =
    [
        Sorted("gnome-first-syllable.Female", 56, 0, 2, 5, "alu bree daphi xyro zin"),
        Sorted("gnome-first-syllable.Male", 56, 0, 2, 4, "al bil pana xal zil"),
        Sorted("gnome-second-syllable.Female", 45, 0, 2, 5, "bi kasys miphi yaris zyre") with { Pattern = "(?![aeijouv])[a-z]+" },
        Sorted("gnome-second-syllable.Male", 46, 0, 2, 5, "bar corin fiz ziver zu") with { Pattern = "(?![aeioqu])[a-z]+" },
        Sorted("gnome-prefix-adjective.Neutral", 48, 1, 3, 9, "beech golden sapphire whispered wooden"),
        Sorted("gnome-suffix-noun.Neutral", 73, 2, 3, 7, "arm hammer loupe mantle sparrow yew"),
        Sorted("gnome-prefix-noun.Neutral", 37, 1, 3, 7, "ash breve kobold web wood"),
        Sorted("gnome-suffix-adjective.Neutral", 29, 2, 4, 9, "bender bringer forger writer"),
        Sorted("goblin-first-syllable.Neutral", 45, 0, 2, 4, "ad brag gruk krug ur") with { Pattern = "[abefgklnru][a-z]+" },
        Sorted("goblin-second-syllable.Neutral", 45, 0, 3, 4, "git guff knas nott rod") with { Pattern = "[gklnr][a-z]+" },
        new("halfling-forename.Male", 187, 0, 2, 10) { Pattern = "[a-zéóä-[qxz]]+", Order = StringComparer.InvariantCulture },
        new("halfling-forename.Female", 92, 0, 3, 10) { Pattern = "[a-z-[qz]]+", Order = StringComparer.Ordinal },
        new("halfling-surname-prefix.Neutral", 74, 0, 3, 8) { Pattern = NoJqxz },
        new("halfling-surname-suffix.Neutral", 55, 2, 2, 6) { Pattern = NoJqxz, Order = StringComparer.Ordinal },
        new("hobbit-forename.Male", 630, 59, 2, 13) { Pattern = Capitalised },
        new("hobbit-forename.Female", 407, 35, 3, 13) { Pattern = Capitalised },
        new("hobbit-last-name.Neutral", 123, 0, 4, 17) { Pattern = Capitalised + "(-[A-Za-z][a-z]+)?" },
    ];

    /// <summary>
    /// The pattern stays at the default of lower-case letters unless the row replaces it using
    /// with.
    /// </summary>
    private static ListShape Sorted(string list, int count, int repeats, int shortest, int longest, string holds) =>
        new(list, count, repeats, shortest, longest) { Order = StringComparer.Ordinal, Holds = holds.Split(' ') };
}
