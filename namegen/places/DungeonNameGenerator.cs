namespace DizizoRuzuzuved.Scripts.FantasyGeneralGenerators;

/// <summary>Names of underground places, such as "Crypt of the Forsaken Wolf" or "The Abandoned Crypt".</summary>
public sealed class DungeonNameGenerator : Definition
{
    private static readonly PartDefinition s_adjective = new(WordLists.Neutral("dungeon-adjective"), Mode.Item);
    private static readonly PartDefinition s_dungeonType = new(WordLists.Neutral("dungeon-type"), Mode.Item);
    private static readonly PartDefinition s_adjective2 = new(WordLists.Neutral("dungeon-noun-adjective"), Mode.Item);
    private static readonly PartDefinition s_noun = new(WordLists.Neutral("dungeon-noun"), Mode.Item);

    /// <summary>Declares the one format, "Dungeon".</summary>
    public DungeonNameGenerator()
    {
        Name = "Dungeon";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats =
        [
            Format("Dungeon",
                Template("{0} of the {1} {2}", s_dungeonType, s_adjective2, s_noun),
                Template("The {0} {1}", s_adjective, s_dungeonType)),
        ];
    }
}
