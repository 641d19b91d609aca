namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>The parts of elf names, shared by the elf and half-elf generators.</summary>
public static class ElfNames
{
    /// <summary>First syllables, mostly ending in a consonant, to go before <see cref="ForenameSuffixVowel"/>.</summary>
    public static readonly PartDefinition ForenamePrefixConsonant =
        new(WordLists.Neutral("elf-forename-prefix-consonant"), Mode.Item);

    /// <summary>First syllables ending in a vowel, to go before <see cref="ForenameSuffixConsonant"/>.</summary>
    public static readonly PartDefinition ForenamePrefixVowel = new(WordLists.Neutral("elf-forename-prefix-vowel"), Mode.Item);

    /// <summary>Forename endings that begin with a vowel.</summary>
    public static readonly PartDefinition ForenameSuffixVowel = new(WordLists.Neutral("elf-forename-suffix-vowel"), Mode.Item);

    /// <summary>Forename endings that begin with a consonant.</summary>
    public static readonly PartDefinition ForenameSuffixConsonant =
        new(WordLists.Neutral("elf-forename-suffix-consonant"), Mode.Item);

    /// <summary>Whole surnames, listed or invented.</summary>
    public static readonly PartDefinition Surname = new(WordLists.Neutral("elf-surname"), Mode.MarkovOrItem, maxLength: 12);

    /// <summary>The capitalised first half of a joined surname.</summary>
    public static readonly PartDefinition SurnamePrefix = new(WordLists.Neutral("elf-surname-prefix"), Mode.Item);

    /// <summary>The second half of a joined surname.</summary>
    public static readonly PartDefinition SurnameSuffix = new(WordLists.Neutral("elf-surname-suffix"), Mode.Item);

    /// <summary>Whole forenames by gender: capitalised when listed, lower case when invented.</summary>
    public static readonly PartDefinition Forename = new(
        WordLists.Load("elf-forename", nameof(Gender.Male), nameof(Gender.Female), nameof(Gender.Neutral)),
        Mode.MarkovOrItem, maxLength: 12);
}
