namespace DizizoRuzuzuved.Scripts.ComonGenerators;

/// <summary>Capitalised colour names: basic ones for the type "Simple", mostly those of CSS for "Complex".</summary>
public sealed class ColorGenerator : Definition
{
    private static readonly PartDefinition s_colors = new(WordLists.Load("color", "Simple", "Complex"), Mode.Item);

    /// <summary>Declares the one format, "Color".</summary>
    public ColorGenerator()
    {
        Name = "Color";
        SupportedTypes = [.. s_colors.Source.Keys];
        DefinitionFormats = [Format("Color", "{0}", s_colors)];
    }
}
