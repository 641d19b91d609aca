namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Dragon-folk forenames of two or three syllables.</summary>
public sealed class DragonbornNameGenerator : Definition
{
    private static readonly PartDefinition s_syllable = new(WordLists.Neutral("dragonborn-syllable"), Mode.Item);

    /// <summary>Declares the one format, "Forename".</summary>
    public DragonbornNameGenerator()
    {
        Name = "Dragonborn";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats =
        [
            // The short form draws a third syllable and drops it, so every name takes the same number of picks.
            Format("Forename",
                Template("{0}{1}", s_syllable, s_syllable, s_syllable),
                Template("{0}{1}{2}", s_syllable, s_syllable, s_syllable)),
        ];
    }
}
