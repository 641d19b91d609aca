namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Gnome names: a forename of two syllables and a surname of two words.</summary>
/// <remarks>Unless "Male" or "Female" is asked for, each syllable draws its own gender.</remarks>
public class GnomeNameGenerator : Definition
{
    private static readonly PartDefinition s_firstSyllable =
        new(WordLists.Load("gnome-first-syllable", nameof(Gender.Female), nameof(Gender.Male)), Mode.Item);

    private static readonly PartDefinition s_secondSyllable =
        new(WordLists.Load("gnome-second-syllable", nameof(Gender.Female), nameof(Gender.Male)), Mode.Item);

    /// <summary>Declares the one format, "Forename Surname", with a template for each kind of surname.</summary>
    public GnomeNameGenerator()
    {
        Name = "Gnome";
        SupportedTypes = [nameof(Gender.Neutral), nameof(Gender.Male), nameof(Gender.Female)];
        DefinitionFormats =
        [
            Format("Forename Surname",
                Template("{0}{1} {2}{3}", s_firstSyllable, s_secondSyllable, GnomeNames.PrefixAdjective, GnomeNames.SuffixNoun),
                Template("{0}{1} {2}{3}", s_firstSyllable, s_secondSyllable, GnomeNames.PrefixNoun, GnomeNames.SuffixAdjective)),
        ];
    }
}
