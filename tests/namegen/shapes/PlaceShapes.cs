/*
 * States the expected shape of these lists for WordListTests. Long lists are described by numbers,
 * patterns and samples, while short ones go through Whole, which fixes each entry and its place.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

/// <summary>The lists of dungeons, tribes and planets.</summary>
internal static class PlaceShapes
{
    private const string Word = "[A-Z][a-z]+";

    /// <summary>
    /// In the two franchise patterns a space, apostrophe or hyphen must be followed by a letter or
    /// digit, so none can be doubled or end a name. The second admits no digit but 1.
    /// </summary>
    public static readonly ListShape[] All =
    [
        new("dungeon-adjective.Neutral", 243, 1, 3, 18)
        {
            // One or two capitalised words; "Whispering Shadows" reaches the longest length of 18.
            Pattern = $"{Word}(?: {Word})?",
            Holds =
            [
                "Abandoned", "Black Forest", "Buried", "Burning Forest", "Crescent Moon", "Howling", "Whispering Shadows",
                "Yawning",
            ],
        },
        Whole("dungeon-type.Neutral",
            "Burrows Catacombs Caverns Cells Chambers Crypt Delves Dungeon Grotto Haunt Labyrinth Lair Maze Pits Point "
            + "Quarters Tombs Tunnels Vault"),
        new("dungeon-noun-adjective.Neutral", 74, 1, 3, 10)
        {
            Pattern = $"{Word}|Death's|Spirit's", Begins = ["Black", "White", "Silver", "Golden"],
            Holds = ["Burning", "Death's", "Forsaken", "Nameless", "Obsidian", "Perished", "Spirit's"],
        },
        new("dungeon-noun.Neutral", 51, 0, 3, 8)
            { Pattern = Word, Ends = ["Wizard", "Warlord", "Wolf"], Holds = ["Arachnid", "Basilisk", "Knight", "Swamp"] },
        new("tribe-first-word.Neutral", 100, 0, 3, 10)
        {
            Pattern = Word, Order = StringComparer.Ordinal, Begins = ["Ancient"], Ends = ["Yellow"],
            Holds = ["Berserk", "Crimson", "Giant", "Loyal", "Smelly"],
        },
        new("tribe-second-word.Neutral", 100, 0, 3, 9)
        {
            Pattern = Word, Order = StringComparer.Ordinal, Begins = ["Ancestor"], Ends = ["Woods"],
            Holds = ["Bear", "Bones", "Brothers", "Giant", "Hounds", "Lightning", "Mammoth", "Raven", "Sisters"],
        },
        Whole("tribe-type.Neutral", "Tribe Kin Clan Warriors Children Caste Horde Tribe"),
        Whole("planet-suffix.Neutral", "minor major A B C D alpha beta epsilon"),
        Whole("planet-prefix.Neutral", "proxima alpha beta"),
        new("planet-constellation.Neutral", 85, 3, 3, 14)
            { Pattern = "[a-zö]+", Order = StringComparer.Ordinal, Holds = ["boötes", "canesvenatici", "canis", "leo", "ursa"] },
        new("star-trek-planet.Neutral", 906, 0, 4, 21) { Pattern = "[A-Z](?:[ '-]?[A-Za-zö0-9])+" },
        new("star-wars-planet.Neutral", 115, 0, 4, 15) { Pattern = "[A-Z](?:[ '-]?[A-Za-z1])+" },
    ];

    /// <summary>
    /// Works out the numbers from the entries, so they cannot disagree. The entries are split at
    /// spaces, so each must be a single word.
    /// </summary>
    private static ListShape Whole(string list, string entries)
    {
        var words = entries.Split(' ');
        // The tribe types are 8 words with "Tribe" at both ends, so 7 are distinct and there is 1
        // repeat.
        var repeats = words.Length - words.Distinct().Count();
        // Begins holds every word and the count equals its length, so an added, missing or moved
        // entry fails.
        return new(list, words.Length, repeats, words.Min(w => w.Length), words.Max(w => w.Length))
        {
            Pattern = "[A-Za-z]+",
            Begins = words,
        };
    }
}
