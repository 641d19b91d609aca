namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>The parts of human names, shared by the human, half-orc and half-elf generators.</summary>
public static class HumanNames
{
    /// <summary>English given names, male and female, listed or invented.</summary>
    public static readonly PartDefinition Forename = new(WordLists.MaleAndFemale("human-forename"), Mode.MarkovOrItem);

    /// <summary>The first half of a compound surname, such as "stone".</summary>
    public static readonly PartDefinition SurnamePrefix = new(WordLists.Neutral("human-surname-prefix"), Mode.Item);

    /// <summary>The second half of a compound surname, such as "keeper".</summary>
    public static readonly PartDefinition SurnameSuffix = new(WordLists.Neutral("human-surname-suffix"), Mode.Item);
}
