namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Troll forenames: with even odds a listed one, or one invented in their style.</summary>
public sealed class TrollNameGenerator : Definition
{
    private static readonly PartDefinition s_foreName = new(WordLists.MaleAndFemale("troll-forename"), Mode.MarkovOrItem);

    /// <summary>Declares the one format, "Forename".</summary>
    public TrollNameGenerator()
    {
        Name = "Troll";
        SupportedTypes = [nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats = [Format("Forename", "{0}", s_foreName)];
    }
}
