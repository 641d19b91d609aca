namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Half-orc names: an orc or human forename with an orc or human surname.</summary>
public sealed class HalfOrcNameGenerator : Definition
{
    /// <summary>Declares one format for each of the four pairings.</summary>
    public HalfOrcNameGenerator()
    {
        Name = "HalfOrc";
        SupportedTypes = Enum.GetNames<Gender>();
        DefinitionFormats =
        [
            Format("Orc Name", "{0} {1}-{2}", OrcNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname),
            Format("Human Name", "{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
            Format("Orc Forename, Human Surname", "{0} {1}{2}",
                OrcNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
            Format("Human Forename, Orc Surname", "{0} {1}-{2}", HumanNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname),
        ];
    }
}
