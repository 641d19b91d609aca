namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>The halves that gnome surnames are joined from.</summary>
public static class GnomeNames
{
    /// <summary>The "golden" of "goldenhammer"; goes before a <see cref="SuffixNoun"/>.</summary>
    public static readonly PartDefinition PrefixAdjective = new(WordLists.Neutral("gnome-prefix-adjective"), Mode.Item);

    /// <summary>The "hammer" of "goldenhammer".</summary>
    public static readonly PartDefinition SuffixNoun = new(WordLists.Neutral("gnome-suffix-noun"), Mode.Item);

    /// <summary>The "rune" of "runeweaver"; goes before a <see cref="SuffixAdjective"/>.</summary>
    public static readonly PartDefinition PrefixNoun = new(WordLists.Neutral("gnome-prefix-noun"), Mode.Item);

    /// <summary>The "weaver" of "runeweaver", or half of the time a word invented in that style.</summary>
    public static readonly PartDefinition SuffixAdjective =
        new(WordLists.Neutral("gnome-suffix-adjective"), Mode.MarkovOrItem, maxLength: 12);
}
