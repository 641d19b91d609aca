namespace DizizoRuzuzuved.Scripts;

/// <summary>Genders; their value names are type strings.</summary>
public enum Gender
{
    /// <summary>Either or none.</summary>
    Neutral,

    /// <summary>Male.</summary>
    Male,

    /// <summary>Female.</summary>
    Female,
}
