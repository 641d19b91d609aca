using static DizizoRuzuzuved.Scripts.Origin;

namespace DizizoRuzuzuved.Scripts.CityNameGenerators;

/// <summary>Invented city names in the style of one of ten origins, alone or after a word such as "new" or "upper".</summary>
public sealed class CityNameGenerator : Definition
{
    private static readonly PartDefinition s_description = new(WordLists.Load("city-position", nameof(Worldwide)), Mode.Item);

    private static readonly PartDefinition s_forename = new(
        WordLists.Load("city",
            nameof(Worldwide), nameof(American), nameof(Chinese), nameof(Dutch), nameof(English),
            nameof(German), nameof(Italian), nameof(Japanese), nameof(Russian), nameof(Swiss)),
        Mode.Markov, maxLength: 14);

    /// <summary>Declares the formats "Name" and "New/Old Name".</summary>
    public CityNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [.. s_forename.Source.Keys];
        DefinitionFormats =
        [
            Format("Name", "{0}", s_forename),
            Format("New/Old Name", "{0} {1}", s_description, s_forename),
        ];
    }
}
