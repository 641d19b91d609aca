namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Centaur forenames: a Greek stem and an ending. With no gender asked for, each draws its own.</summary>
public sealed class CentaurNameGenerator : Definition
{
    private static readonly PartDefinition s_prefix = new(WordLists.MaleAndFemale("centaur-prefix"), Mode.Item);
    private static readonly PartDefinition s_suffix = new(WordLists.MaleAndFemale("centaur-suffix"), Mode.Item);

    /// <summary>Declares the one format, "Forename".</summary>
    public CentaurNameGenerator()
    {
        Name = "Centaur";
        SupportedTypes = [nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats = [Format("Forename", "{0}{1}", s_prefix, s_suffix)];
    }
}
