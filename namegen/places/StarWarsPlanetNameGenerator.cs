namespace DizizoRuzuzuved.Scripts.PlanetGenerators;

/// <summary>Planet names in the manner of Star Wars: with even odds a listed one, or one invented in their style.</summary>
public sealed class StarWarsPlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_constellation =
        new(WordLists.Neutral("star-wars-planet"), Mode.MarkovOrItem, maxLength: 16);

    /// <summary>Declares the one format, "Name".</summary>
    public StarWarsPlanetNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [];
        DefinitionFormats = [Format("Name", "{0}", s_constellation)];
    }
}
