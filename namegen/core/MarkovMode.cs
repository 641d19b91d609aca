namespace DizizoRuzuzuved.Scripts;

/// <summary>The unit that a part's chain is declared with. Drawing does not consult it.</summary>
public enum MarkovMode
{
    /// <summary>By letter.</summary>
    Letter,

    /// <summary>By word.</summary>
    Word,
}
