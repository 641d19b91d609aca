namespace DizizoRuzuzuved.Scripts;

/// <summary>How a part draws its word.</summary>
public enum Mode
{
    /// <summary>A new word from a letter chain trained on the list.</summary>
    Markov,

    /// <summary>An entry of the list, unchanged.</summary>
    Item,

    /// <summary>A fair coin chooses between the two for every word.</summary>
    MarkovOrItem,
}
