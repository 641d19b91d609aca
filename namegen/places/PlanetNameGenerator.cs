namespace DizizoRuzuzuved.Scripts.PlanetGenerators;

/// <summary>Planet names: a word invented in the style of the constellations, alone or with a prefix or a suffix.</summary>
public sealed class PlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_suffix = new(WordLists.Neutral("planet-suffix"), Mode.Item);
    private static readonly PartDefinition s_prefix = new(WordLists.Neutral("planet-prefix"), Mode.Item);

    private static readonly PartDefinition s_constellation =
        new(WordLists.Neutral("planet-constellation"), Mode.Markov, maxLength: 12);

    /// <summary>Declares the one format, "Name".</summary>
    public PlanetNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [];
        DefinitionFormats =
        [
            Format("Name",
                Template("{0}", s_constellation),
                Template("{0} {1}", s_constellation, s_suffix),
                Template("{0} {1}", s_prefix, s_constellation)),
        ];
    }
}
