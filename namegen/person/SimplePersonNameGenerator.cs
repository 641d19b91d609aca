/*
 * Serves forenames by origin: the static part loads a list for each one, and the constructor
 * offers those origins as its supported types.
 */
using static DizizoRuzuzuved.Scripts.Origin;

namespace DizizoRuzuzuved.Scripts.ModernNameGenerators;

/// <summary>Invented forenames in the style of one of twelve origins.</summary>
public sealed class SimplePersonNameGenerator : Definition
{
    private static readonly PartDefinition s_forename = new(
        WordLists.Load("person-forename",
            nameof(American), nameof(Dutch), nameof(French), nameof(German), nameof(Icelandic), nameof(Indian),
            nameof(Irish), nameof(Italian), nameof(Japanese), nameof(Russian), nameof(Spanish), nameof(Swedish)),
        Mode.Markov, maxLength: 12);

    /// <summary>Declares the one format, "Forename".</summary>
    public SimplePersonNameGenerator()
    {
        Name = "Name";
        // Taken from the part's own keys, so an origin added to the load call is offered here too.
        SupportedTypes = [.. s_forename.Source.Keys];
        DefinitionFormats = [Format("Forename", "{0}", s_forename)];
    }
}
