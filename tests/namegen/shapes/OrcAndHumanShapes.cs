/*
 * States the expected shape of the orc and human lists for WordListTests, all of them lower-case
 * words in ordinal order. With one entry of three letters, "gro" and "gra" are each the whole of
 * their list.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class OrcAndHumanShapes
{
    public static readonly ListShape[] All =
    [
        Sorted("orc-forename.Male", 737, 16, 3, 13),
        Sorted("orc-forename.Female", 539, 0, 3, 11),
        Sorted("orc-surname-prefix.Male", 1, 0, 3, 3, "gro"),
        Sorted("orc-surname-prefix.Female", 1, 0, 3, 3, "gra"),
        Sorted("orc-surname.Neutral", 314, 14, 3, 10),
        Sorted("human-forename.Male", 128, 0, 3, 11, "ben", "charlie", "oliver", "sebastian", "christopher"),
        Sorted("human-forename.Female", 137, 0, 3, 9, "amy", "charlie", "poppy", "isabella", "elizabeth"),
        Sorted("human-surname-prefix.Neutral", 215, 0, 3, 9, "ash", "blade", "stone", "winter", "lightning"),
        Sorted("human-surname-suffix.Neutral", 216, 0, 3, 8, "ash", "blade", "stone", "winter", "hall", "keeper", "strength"),
    ];

    /// <summary>
    /// The words in holds may be given in any order, and without them only the numbers, the pattern
    /// and the order are checked.
    /// </summary>
    private static ListShape Sorted(string list, int count, int repeats, int shortest, int longest, params string[] holds) =>
        new(list, count, repeats, shortest, longest) { Order = StringComparer.Ordinal, Holds = holds };
}
