namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Hobbit names: a picked forename and a picked or invented last name.</summary>
/// <remarks>Picked words come capitalised and invented ones in lower case, so title-case a name before showing it.</remarks>
public class HobbitNameGenerator : Definition
{
    private static readonly PartDefinition s_foreName = new(WordLists.MaleAndFemale("hobbit-forename"), Mode.Item);
    private static readonly PartDefinition s_lastName = new(WordLists.Neutral("hobbit-last-name"), Mode.MarkovOrItem);

    /// <summary>Declares the one format, "Forename Lastname".</summary>
    public HobbitNameGenerator()
    {
        Name = "Hobbit";
        SupportedTypes = [nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats = [Format("Forename Lastname", "{0} {1}", s_foreName, s_lastName)];
    }
}
