/*
 * States the expected shape of the elf lists for WordListTests. All rows go through Sorted, so
 * each list must be in ordinal order.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class ElfShapes
{
    private const string Capitalised = "[A-Z][a-z]+";

    /// <summary>
    /// The patterns of the name parts fix how they may join: a vowel prefix ends in a vowel, y or
    /// ì, and a surname suffix may not begin with a, e, i, o or u.
    /// </summary>
    public static readonly ListShape[] All =
    [
        Sorted("elf-forename-prefix-consonant.Neutral", 64, 0, 1, 4),
        Sorted("elf-forename-prefix-vowel.Neutral", 36, 0, 2, 4, "[a-z]+[aeiouyì]"),
        Sorted("elf-forename-suffix-vowel.Neutral", 130, 0, 1, 6, "[aeiouy][a-z]*"),
        Sorted("elf-forename-suffix-consonant.Neutral", 92, 3, 2, 5, "[lmnqrstvw][a-z]+"),
        Sorted("elf-surname.Neutral", 47, 0, 6, 12),
        Sorted("elf-surname-prefix.Neutral", 94, 0, 2, 4, Capitalised),
        Sorted("elf-surname-suffix.Neutral", 100, 0, 2, 8, "(?![aeiou])[a-z]+"),
        Sorted("elf-forename.Male", 497, 0, 3, 11, Capitalised),
        Sorted("elf-forename.Female", 368, 0, 3, 11, Capitalised),
        Sorted("elf-forename.Neutral", 229, 0, 3, 10, Capitalised),
    ];

    private static ListShape Sorted(string list, int count, int repeats, int shortest, int longest, string pattern = "[a-z]+") =>
        new(list, count, repeats, shortest, longest) { Pattern = pattern, Order = StringComparer.Ordinal };
}
