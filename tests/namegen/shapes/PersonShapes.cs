/*
 * States the expected shape of the person name lists for WordListTests. Forenames describes the
 * long, sorted lists by their numbers and edges, and Only describes a list of a single entry.
 * PersonNameTests and DemoTests rely on those single entries to know a name in advance.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class PersonShapes
{
    /// <summary>
    /// The Japanese pattern allows an apostrophe only between n and i or y, as in "gen'ichi" and
    /// "jun'ya", with "marié" as the one exception.
    /// </summary>
    public static readonly ListShape[] All =
    [
        Forenames("American", 799, 13, 2, 11, "aaron ada adam", "yvette yvonne zachary") with { Holds = ["jo"] },
        Forenames("French", 279, 1, 3, 14, "adrien agnès alain", "éric étienne évelyne") with
        {
            Pattern = "[a-zçèéëîïô]+", Holds = ["jeanfrançois", "mariechristine", "mariethérèse"],
        },
        Forenames("Irish", 489, 5, 3, 16, "abbán affraic agaistín", "órla órlaith úna") with
        {
            Pattern = "[a-záéíóú]+", Holds = ["charles", "dearbhfhorghaill"],
        },
        Forenames("Italian", 341, 1, 3, 13, "achille adamo adelasia", "vittorio zaira zanobi") with
        {
            Pattern = "[a-z]+|nicc?olò", Holds = ["niccolò", "nicolò"],
        },
        Forenames("Japanese", 1450, 8, 2, 11, "ai aiko aimi", "zenkichi zentarō zenzō") with
        {
            Pattern = "([a-zōū]|n'[iy])+|marié", Holds = ["gen'ichi", "jun'ya", "ken'ichirō", "ken'yū", "marié", "yō", "yū"],
        },
        Forenames("Spanish", 490, 3, 3, 12, "aaron ababa abigail", "yesenia yolanda zulma") with { Holds = ["purificacion"] },
        Forenames("Swedish", 201, 0, 2, 10, "adam adrian agnes", "william wilma wilmer") with
        {
            Pattern = "[a-z]+|märta", Holds = ["my", "märta"],
        },
        Only("person-forename.Dutch", "aad"),
        Only("person-forename.German", "achim"),
        Only("person-forename.Icelandic", "aage"),
        Only("person-forename.Indian", "abhay"),
        Only("person-forename.Russian", "aaron"),
        Only("person-male-forename.Vietnamese", "Bảo An"),
        Only("person-female-forename.Vietnamese", "Diệu Ái"),
        Only("person-last-name.Vietnamese", "Ân"),
    ];

    /// <summary>
    /// The words in first and last must be neighbours at the edges of the list, in this order.
    /// Ordinal order explains why French ends with names in é.
    /// </summary>
    private static ListShape Forenames(
        string origin, int count, int repeats, int shortest, int longest, string first, string last) =>
        new($"person-forename.{origin}", count, repeats, shortest, longest)
        {
            Order = StringComparer.Ordinal,
            Begins = first.Split(' '),
            Ends = last.Split(' '),
        };

    /// <summary>
    /// A count of one and the word as its own pattern leave room for no other entry. The word is
    /// read as a regular expression, so special characters would need escaping.
    /// </summary>
    private static ListShape Only(string list, string word) => new(list, 1, 0, word.Length, word.Length) { Pattern = word };
}
