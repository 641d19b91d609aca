namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Dwarf names whose forenames are the same for every gender.</summary>
public class DwarfVellimarNameGenerator : Definition
{
    private static readonly PartDefinition s_forename =
        new(WordLists.Neutral("dwarf-vellimar-forename"), Mode.MarkovOrItem, maxLength: 12);

    /// <summary>Declares the one format, "Forename Surname".</summary>
    public DwarfVellimarNameGenerator()
    {
        Name = "Dwarf (Vellimar)";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats =
        [
            Format("Forename Surname",
                Template("{0} {1}{2}", s_forename, DwarfNames.PrefixAdjective, DwarfNames.SuffixNoun),
                Template("{0} {1}{2}", s_forename, DwarfNames.PrefixNoun, DwarfNames.SuffixAdjective)),
        ];
    }
}
