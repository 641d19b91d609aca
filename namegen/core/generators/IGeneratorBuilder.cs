namespace DizizoRuzuzuved.Scripts.Generators;

/// <summary>Learns example words and makes generators from them.</summary>
public interface IGeneratorBuilder
{
    /// <summary>Learns every word, in order. Null teaches nothing.</summary>
    void Teach(IEnumerable<string>? examples);

    /// <summary>Learns one word. Null teaches nothing.</summary>
    void Teach(string? example);

    /// <summary>Makes a generator from what has been learnt so far; later teaching does not change it.</summary>
    IGenerator ToGenerator();
}
