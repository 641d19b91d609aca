namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>The halves of dwarf surnames, shared by both dwarf generators.</summary>
public static class DwarfNames
{
    /// <summary>The first half of a surname like "ironhammer".</summary>
    public static readonly PartDefinition PrefixAdjective = new(WordLists.Neutral("dwarf-prefix-adjective"), Mode.Item);

    /// <summary>The second half of a surname like "ironhammer".</summary>
    public static readonly PartDefinition SuffixNoun = new(WordLists.Neutral("dwarf-suffix-noun"), Mode.Item);

    /// <summary>The first half of a surname like "stonebreaker".</summary>
    public static readonly PartDefinition PrefixNoun = new(WordLists.Neutral("dwarf-prefix-noun"), Mode.Item);

    /// <summary>The second half of a surname like "stonebreaker", listed or invented.</summary>
    public static readonly PartDefinition SuffixAdjective =
        new(WordLists.Neutral("dwarf-suffix-adjective"), Mode.MarkovOrItem, maxLength: 12);
}
