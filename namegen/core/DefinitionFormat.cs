namespace DizizoRuzuzuved.Scripts;

/// <summary>A named list of templates, of which one is drawn for each name.</summary>
public sealed class DefinitionFormat(string name, Tuple<string, IReadOnlyList<PartDefinition>>[] formats)
{
    /// <summary>The format's name, distinct within its generator.</summary>
    public string Name { get; } = name;

    /// <summary>The templates: each a composite format string and the parts that fill its placeholders.</summary>
    public Tuple<string, IReadOnlyList<PartDefinition>>[] Formats { get; } = formats;
}
