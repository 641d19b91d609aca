namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Goblin names: one word of two syllables.</summary>
public class GoblinNameGenerator : Definition
{
    private static readonly PartDefinition s_firstSyllable = new(WordLists.Neutral("goblin-first-syllable"), Mode.Item);
    private static readonly PartDefinition s_secondSyllable = new(WordLists.Neutral("goblin-second-syllable"), Mode.Item);

    /// <summary>Declares the one format, called "Forename Surname" although a goblin has no surname.</summary>
    public GoblinNameGenerator()
    {
        Name = "Goblin";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats = [Format("Forename Surname", "{0}{1}", s_firstSyllable, s_secondSyllable)];
    }
}
