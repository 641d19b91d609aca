namespace DizizoRuzuzuved.Scripts.Generators;

/// <summary>A source of words.</summary>
public interface IGenerator
{
    /// <summary>Returns one word, drawn with the random source that the generator's builder held.</summary>
    string Generate();
}
