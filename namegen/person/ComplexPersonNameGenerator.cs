/*
 * Pairs a Vietnamese forename with a last name, both from lists loaded under that single origin.
 * Gender is chosen through the format rather than the supported type, and both formats share one
 * last-name part.
 */
namespace DizizoRuzuzuved.Scripts.ModernNameGenerators;

/// <summary>Vietnamese full names, with one format for each gender.</summary>
public sealed class ComplexPersonNameGenerator : Definition
{
    private const string Vietnamese = nameof(Origin.Vietnamese);

    /// <summary>
    /// Male forenames are only ever invented, whereas female forenames and last names may also be
    /// picked from their lists.
    /// </summary>
    private static readonly PartDefinition s_maleForename =
        new(WordLists.Load("person-male-forename", Vietnamese), Mode.Markov, maxLength: 12);

    private static readonly PartDefinition s_femaleForename =
        new(WordLists.Load("person-female-forename", Vietnamese), Mode.MarkovOrItem, maxLength: 12);

    private static readonly PartDefinition s_lastName =
        new(WordLists.Load("person-last-name", Vietnamese), Mode.MarkovOrItem, maxLength: 12);

    /// <summary>Declares the formats "Male" and "Female".</summary>
    public ComplexPersonNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [Vietnamese];
        DefinitionFormats =
        [
            Format(nameof(Gender.Male), "{0} {1}", s_maleForename, s_lastName),
            Format(nameof(Gender.Female), "{0} {1}", s_femaleForename, s_lastName),
        ];
    }
}
