namespace DizizoRuzuzuved.Scripts.ComonGenerators;

/// <summary>Mineral names: on the toss of a coin, a real one or one invented in their style.</summary>
public sealed class MineralGenerator : Definition
{
    private static readonly PartDefinition s_minerals = new(WordLists.Neutral("mineral"), Mode.MarkovOrItem);

    /// <summary>Declares the one format, "Mineral".</summary>
    public MineralGenerator()
    {
        Name = "Mineral";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats = [Format("Mineral", "{0}", s_minerals)];
    }
}
