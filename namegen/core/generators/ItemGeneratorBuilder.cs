namespace DizizoRuzuzuved.Scripts.Generators;

/// <summary>Builds generators that return one of the distinct taught words, each with the same chance.</summary>
public sealed class ItemGeneratorBuilder : IGeneratorBuilder
{
    private readonly Random m_random;

    // Draws index the first-seen order, which HashSet does not promise to keep.
    private readonly OrderedDictionary<string, bool> m_strings = [];

    /// <summary>Starts a builder; without <paramref name="random"/> it makes an unseeded source.</summary>
    public ItemGeneratorBuilder(Random? random = null, IEnumerable<string>? examples = null)
    {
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
        if (example is not null)
            m_strings.TryAdd(example, true);
    }

    /// <inheritdoc/>
    public IGenerator ToGenerator() => new ItemGenerator(m_random, [.. m_strings.Keys]);

    private sealed class ItemGenerator(Random random, string[] strings) : IGenerator
    {
        private readonly Random m_random = random;
        private readonly string[] m_strings = strings;

        public string Generate() => m_strings.Length > 0
            ? m_strings[m_random.Next(0, m_strings.Length)]
            : throw new InvalidOperationException("The generator was taught no words.");
    }
}
