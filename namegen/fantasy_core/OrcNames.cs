namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>The parts of orc names, shared by the orc and half-orc generators.</summary>
public static class OrcNames
{
    /// <summary>Male and female forenames, listed or invented.</summary>
    public static readonly PartDefinition Forename = new(WordLists.MaleAndFemale("orc-forename"), Mode.MarkovOrItem);

    /// <summary>The particle before the surname: "gro" for a male, "gra" for a female.</summary>
    public static readonly PartDefinition SurnamePrefix = new(WordLists.MaleAndFemale("orc-surname-prefix"), Mode.Item);

    /// <summary>Surnames, the same for every gender.</summary>
    public static readonly PartDefinition Surname = new(WordLists.Neutral("orc-surname"), Mode.Item);
}
