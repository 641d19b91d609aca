/*
 * States the expected shape of the city lists for WordListTests. Most rows come from Towns, which
 * assumes plain lower-case letters and ordinal order, and a row that differs overrides this with
 * its own pattern or a null Order, which turns the order check off.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class CityShapes
{
    /// <summary>
    /// The first row names all 8 of its entries in Begins, so it fixes the whole list. Ordinal
    /// order puts accented letters after z, which is why "échallens" may follow every plain Swiss
    /// name.
    /// </summary>
    public static readonly ListShape[] All =
    [
        new("city-position.Worldwide", 8, 0, 3, 5) { Begins = "new old east west north south lower upper".Split(' ') },

        // Worldwide is two sorted runs; American and Chinese each have one entry out of place.
        Towns("Worldwide", 495, 1, 3, 13, "abudhabi abuja adamstown", "maputo montréal zürich") with
        {
            Pattern = "[a-zàáâèéíóü]+|cockburn town|santa cruz|el-jadida|nan'an",
            Order = null,
        },
        Towns("American", 249, 8, 4, 15, "abilene akron albuquerque", "kansascity winstonsalem yonkers") with { Order = null },
        Towns("Chinese", 688, 16, 4, 13, "aksu alashankou altay", "lüliang zunyi", "[a-zü]+") with { Order = null },
        Towns("Dutch", 121, 0, 3, 15, "aardenburg alkmaar almelo", "zwolle", "[a-z]+|the hague"),
        Towns("English", 910, 16, 3, 18, "abingdon accrington acle", "chipping east great moretonhampstead yeovil"),
        Towns("German", 1949, 79, 3, 18, "aach aachen aalen", "aßlar groß neu neustadt sankt übach überlingen", "[a-zßäöü]+"),
        Towns("Italian", 135, 0, 3, 14, "acerra acireale afragola", "reggiocalabria vittoria"),
        Towns("Japanese", 805, 15, 3, 16, "abashiri abiko adachi", "kan'onji nan'yō ōbu ōzu", "[a-zōū]+|kan'onji|nan'yō"),
        Towns("Russian", 1015, 21, 2, 18, "abakan abaza abdulino", "ob sovetsk zheleznodorozhny"),
        Towns("Swiss", 203, 0, 3, 13, "aarau aarberg aarburg", "neuchâtel échallens", "[a-zâäèéôöü]+"),
    ];

    /// <summary>
    /// Both word arguments are split at spaces, so a name such as "the hague" can be allowed by the
    /// pattern but not listed in them.
    /// </summary>
    private static ListShape Towns(
        string key, int count, int repeats, int shortest, int longest, string begins, string holds, string pattern = "[a-z]+") =>
        new($"city.{key}", count, repeats, shortest, longest)
        {
            Pattern = pattern,
            Order = StringComparer.Ordinal,
            Begins = begins.Split(' '),
            Holds = holds.Split(' '),
        };
}
