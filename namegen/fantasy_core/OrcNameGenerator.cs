namespace DizizoRuzuzuved.Scripts.FantasyNameGenerators;

/// <summary>Orc names: a forename, then "gro" or "gra" hyphenated to a surname.</summary>
/// <remarks>Forename and particle are sure to agree in gender only under the types "Male" and "Female".</remarks>
public sealed class OrcNameGenerator : Definition
{
    /// <summary>Declares the one format, "Forename Surname".</summary>
    public OrcNameGenerator()
    {
        Name = "Orc";
        SupportedTypes = [nameof(Gender.Neutral)];
        DefinitionFormats =
        [
            Format("Forename Surname", "{0} {1}-{2}", OrcNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname),
        ];
    }
}
