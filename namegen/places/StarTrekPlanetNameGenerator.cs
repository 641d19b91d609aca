namespace DizizoRuzuzuved.Scripts.PlanetGenerators;

/// <summary>Planet names in the manner of Star Trek: with even odds a listed one, or one invented in their style.</summary>
public sealed class StarTrekPlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_constellation =
        new(WordLists.Neutral("star-trek-planet"), Mode.MarkovOrItem, maxLength: 16);

    /// <summary>Declares the one format, "Name".</summary>
    public StarTrekPlanetNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [];
        DefinitionFormats = [Format("Name", "{0}", s_constellation)];
    }
}
