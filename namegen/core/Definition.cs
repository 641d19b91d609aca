using System.Globalization;

namespace DizizoRuzuzuved.Scripts;

/// <summary>A name generator: named formats whose templates are filled from word lists.</summary>
/// <remarks>Trained word generators are shared by the whole process without locks, so calls must not overlap.</remarks>
public class Definition
{
    /// <summary>The generator's label.</summary>
    public string Name { get; protected set; } = null!;

    /// <summary>The type strings that the word lists are keyed by. <see cref="Generate"/> accepts others too.</summary>
    public string[] SupportedTypes { get; protected set; } = null!;

    /// <summary>The formats that a name can take.</summary>
    public DefinitionFormat[] DefinitionFormats { get; protected set; } = null!;

    /// <summary>Makes one name, in the case of its words; <see cref="NameFormatter.ToTitleCase"/> gives it capitals.</summary>
    /// <param name="random">Draws the format and the template; see <see cref="PartDefinition.GeneratePart"/> for the
    /// words.</param>
    /// <param name="definitionFormat">One of this very object's formats. With anything else, a format is drawn.</param>
    /// <param name="type">Selects the word list of every part that has this key. The other parts draw a key.</param>
    public string Generate(Random random, DefinitionFormat? definitionFormat = null, string? type = null)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (definitionFormat is null || !DefinitionFormats.Contains(definitionFormat))
            definitionFormat = DefinitionFormats[random.Next(DefinitionFormats.Length)];

        var template = definitionFormat.Formats[random.Next(definitionFormat.Formats.Length)];
        var words = new object[template.Item2.Count];
        for (var i = 0; i < words.Length; i++)
            words[i] = template.Item2[i].GeneratePart(random, type);

        return string.Format(CultureInfo.InvariantCulture, template.Item1, words);
    }
}
