namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Halfling names: a picked or invented forename and a surname of two words.</summary>
public class HalflingNameGenerator : Definition
{
    private static readonly PartDefinition s_forename = new(WordLists.MaleAndFemale("halfling-forename"), Mode.MarkovOrItem);
    private static readonly PartDefinition s_surnamePrefix = new(WordLists.Neutral("halfling-surname-prefix"), Mode.Item);
    private static readonly PartDefinition s_surnameSuffix = new(WordLists.Neutral("halfling-surname-suffix"), Mode.Item);

    /// <summary>Declares the one format, "Forename Surname".</summary>
    public HalflingNameGenerator()
    {
        Name = "Halfling";
        SupportedTypes = [nameof(Gender.Neutral), nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats = [Format("Forename Surname", "{0} {1}{2}", s_forename, s_surnamePrefix, s_surnameSuffix)];
    }
}
