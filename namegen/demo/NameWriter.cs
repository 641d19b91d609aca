namespace DizizoRuzuzuved.Sample.Scripts;

/// <summary>What the demonstration components share: a random source, and a label to write names into.</summary>
public abstract class NameWriter : Component
{
    public required Label text;

    private Random? m_random;

    protected override void OnStart() => m_random ??= new Random();

    protected void Write(string caption, Definition generator, DefinitionFormat? format = null, string? type = null) =>
        text.Text = $"{caption}: {NameFormatter.ToTitleCase(generator.Generate(m_random ??= new Random(), format, type))}";

    /// <summary>Leaves the label as it is when the generator has no format of that name.</summary>
    protected void WriteInFormat(string caption, Definition generator, string formatName, string? type = null)
    {
        if (Array.Find(generator.DefinitionFormats, format => format.Name == formatName) is { } found)
            Write(caption, generator, found, type);
    }
}
