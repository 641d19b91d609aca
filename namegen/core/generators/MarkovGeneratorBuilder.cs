namespace DizizoRuzuzuved.Scripts.Generators;

/// <summary>Builds letter Markov chains, which invent lower-case words in the style of the taught ones.</summary>
public sealed partial class MarkovGeneratorBuilder : IGeneratorBuilder
{
    private const char EndMarker = '\0';

    private readonly Random m_random;
    private readonly int m_order;

    // Weighted draws walk these counts in first-seen order.
    private readonly OrderedDictionary<string, int> m_startingStrings = [];
    private readonly OrderedDictionary<string, OrderedDictionary<char, int>> m_productions = [];
    private int m_startingSum;

    /// <summary>Starts a builder whose chains choose each letter by the last <paramref name="order"/> letters.</summary>
    /// <remarks>Without <paramref name="random"/> it makes an unseeded source.</remarks>
    public MarkovGeneratorBuilder(int order, Random? random = null, IEnumerable<string>? examples = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(order, 1);
        m_order = order;
        m_random = random ?? new Random();
        Teach(examples);
    }

    /// <inheritdoc/>
    public void Teach(IEnumerable<string>? examples)
    {
        foreach (var example in examples ?? [])
            Teach(example);
    }

    /// <inheritdoc/>
    public void Teach(string? example)
    {
        if (example is null)
            return;

        var word = example.ToLowerInvariant();
        var keyLength = Math.Min(m_order, word.Length);
        m_startingStrings.AddOrUpdate(word[..keyLength], 1, count => count + 1);
        m_startingSum++;
        for (var end = keyLength; end <= word.Length; end++)
            Increment(word[(end - keyLength)..end], end < word.Length ? word[end] : EndMarker);
    }

    /// <inheritdoc/>
    public IGenerator ToGenerator() => new MarkovGenerator(
        m_random, m_order, NormalizeStartingString(), m_productions.ToDictionary(p => p.Key, p => Normalize(p.Value)));

    private void Increment(string key, char value)
    {
        if (!m_productions.TryGetValue(key, out var successors))
            m_productions[key] = successors = [];
        successors.AddOrUpdate(value, 1, count => count + 1);
    }

    private (string, float)[] NormalizeStartingString() =>
        [.. m_startingStrings.Select(p => (p.Key, (float)p.Value / m_startingSum))];

    private static (char, float)[] Normalize(OrderedDictionary<char, int> stringCounts)
    {
        var total = stringCounts.Values.Sum();
        return [.. stringCounts.Select(p => (p.Key, (float)p.Value / total))];
    }
}
