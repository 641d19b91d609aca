/*
 * States the expected shape of the dwarf lists for WordListTests, with one comparer for the plain
 * lists and another for the Norse names with their accented letters.
 */
using System.Globalization;

namespace DizizoRuzuzuved.Tests.Shapes;

internal static class DwarfShapes
{
    /// <summary>
    /// Static fields are set in the order they are written, so both comparers must stay above All.
    /// Below it they would still be null there, and a null Order skips the order check without a
    /// failure.
    /// </summary>
    private static readonly StringComparer Alphabetical = StringComparer.Ordinal;
    /// <summary>
    /// Reads å as a, so "håkon" comes before "halstein"; ordinal order would put it after.
    /// </summary>
    private static readonly StringComparer ByBaseLetter = CultureInfo.InvariantCulture.CompareInfo
        .GetStringComparer(CompareOptions.IgnoreNonSpace);

    public static readonly ListShape[] All =
    [
        new("dwarf-prefix-adjective.Neutral", 45, 1, 3, 9)
        {
            Order = Alphabetical, Holds = ["barbed", "blazing", "dark", "grey", "iron", "oaken", "sapphire", "twilight"],
        },
        new("dwarf-suffix-noun.Neutral", 43, 0, 3, 7)
        {
            Order = Alphabetical, Holds = ["armour", "beard", "hammer", "keg", "shield", "sword"],
        },
        new("dwarf-prefix-noun.Neutral", 33, 0, 3, 7) { Order = Alphabetical, Begins = ["ash"], Ends = ["wyvern"] },
        new("dwarf-suffix-adjective.Neutral", 34, 0, 4, 7) { Order = Alphabetical, Begins = ["bane"], Ends = ["worker"] },
        new("dwarf-norse-forename.Female", 76, 0, 3, 8)
        {
            Pattern = "[a-z]+|bergljøt|jørunn", Order = ByBaseLetter,
            Holds = ["alfhild", "alva", "astrid", "bergljøt", "freydis", "inge", "ingrid", "jørunn", "sigrid", "unn"],
        },
        new("dwarf-norse-forename.Male", 112, 0, 3, 9)
        {
            Pattern = "[a-zåëöø]+", Order = ByBaseLetter,
            Holds =
            [
                "alva", "arne", "bjørn", "einar", "fjëll", "fritjøf", "håkon", "halstein", "inge", "jërrik", "kjëll", "leif",
                "olaf", "snorrë", "sven", "torbjörn", "unn",
            ],
        },
        new("dwarf-vellimar-forename.Neutral", 51, 0, 3, 8),
    ];
}
