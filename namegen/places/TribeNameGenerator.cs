namespace DizizoRuzuzuved.Scripts.FantasyGeneralGenerators;

/// <summary>Names of tribes and clans, such as "Ancient Bear Clan".</summary>
public sealed class TribeNameGenerator : Definition
{
    private static readonly PartDefinition s_firstWord = new(WordLists.Neutral("tribe-first-word"), Mode.Item);
    private static readonly PartDefinition s_secondWord = new(WordLists.Neutral("tribe-second-word"), Mode.Item);
    private static readonly PartDefinition s_tribeType = new(WordLists.Neutral("tribe-type"), Mode.Item);

    /// <summary>Declares the one format, "Forename".</summary>
    public TribeNameGenerator()
    {
        Name = "Tribe";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats = [Format("Forename", "{0} {1} {2}", s_firstWord, s_secondWord, s_tribeType)];
    }
}
