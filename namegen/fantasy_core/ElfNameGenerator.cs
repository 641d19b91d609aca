namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Elf names: a joined forename with a whole surname, or a whole forename with a joined surname.</summary>
public sealed class ElfNameGenerator : Definition
{
    /// <summary>Declares the formats "Forename Surname" and "Gender Forename Surname", which hold the same templates.</summary>
    public ElfNameGenerator()
    {
        Name = "Elf";
        SupportedTypes = [nameof(Gender.Neutral), nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats = [FullName("Forename Surname"), FullName("Gender Forename Surname")];
    }

    private static DefinitionFormat FullName(string name) => Format(name,
        Template("{0}{1} {2}", ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel, ElfNames.Surname),
        Template("{0}{1} {2}", ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant, ElfNames.Surname),
        Template("{0} {1}{2}", ElfNames.Forename, ElfNames.SurnamePrefix, ElfNames.SurnameSuffix));
}
