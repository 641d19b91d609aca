namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Half-elf names: an elf or human forename with an elf or human surname.</summary>
/// <remarks>The elf forenames are built from syllables, so only the human ones have a gender.</remarks>
public sealed class HalfElfNameGenerator : Definition
{
    /// <summary>Declares one format for each of the four pairings.</summary>
    public HalfElfNameGenerator()
    {
        Name = "HalfElf";
        SupportedTypes = Enum.GetNames<Gender>();
        DefinitionFormats =
        [
            Format("Elf Name",
                Template("{0}{1} {2}", ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel, ElfNames.Surname),
                Template("{0}{1} {2}", ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant, ElfNames.Surname)),
            Format("Human Name", "{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
            Format("Elf Forename, Human Surname",
                Template("{0}{1} {2}{3}", ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel,
                    HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
                Template("{0}{1} {2}{3}", ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant,
                    HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
            Format("Human Forename, Elf Surname", "{0} {1}", HumanNames.Forename, ElfNames.Surname),
        ];
    }
}
