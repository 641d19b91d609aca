namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Human names: an English forename and a compound surname, such as "amy stonekeeper".</summary>
public sealed class HumanNameGenerator : Definition
{
    /// <summary>Declares the one format, "Forename Surname".</summary>
    public HumanNameGenerator()
    {
        Name = "Human";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats =
        [
            Format("Forename Surname", "{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
        ];
    }
}
