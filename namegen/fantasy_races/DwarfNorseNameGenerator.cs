/*
 * Builds dwarf names from a gendered forename and a surname whose two halves come from the lists
 * in DwarfNames, joined without a space.
 */
namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Dwarf names with Nordic forenames, kept apart by gender.</summary>
public class DwarfNorseNameGenerator : Definition
{
    private static readonly PartDefinition s_forename =
        new(WordLists.Load("dwarf-norse-forename", nameof(Gender.Female), nameof(Gender.Male)), Mode.MarkovOrItem, maxLength: 12);

    /// <summary>Declares the one format, "Forename Surname".</summary>
    public DwarfNorseNameGenerator()
    {
        Name = "Dwarf (Norse)";
        SupportedTypes = [nameof(Gender.Neutral), nameof(Gender.Male), nameof(Gender.Female)];
        // Each template keeps its own pairing, adjective with noun or noun with adjective, so the
        // two kinds of surname never mix.
        DefinitionFormats =
        [
            Format("Forename Surname",
                Template("{0} {1}{2}", s_forename, DwarfNames.PrefixAdjective, DwarfNames.SuffixNoun),
                Template("{0} {1}{2}", s_forename, DwarfNames.PrefixNoun, DwarfNames.SuffixAdjective)),
        ];
    }
}
