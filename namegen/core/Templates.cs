namespace DizizoRuzuzuved.Scripts;

/// <summary>Shorthand with which the generator classes declare their formats.</summary>
internal static class Templates
{
    public static Tuple<string, IReadOnlyList<PartDefinition>> Template(string text, params PartDefinition[] parts) =>
        new(text, parts);

    /// <summary>A format that has a single template.</summary>
    public static DefinitionFormat Format(string name, string text, params PartDefinition[] parts) =>
        new(name, [Template(text, parts)]);

    public static DefinitionFormat Format(string name, params Tuple<string, IReadOnlyList<PartDefinition>>[] templates) =>
        new(name, templates);
}
