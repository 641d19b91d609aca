using DizizoRuzuzuved.Scripts.Generators;

namespace DizizoRuzuzuved.Scripts;

/// <summary>One slot of a template: word lists by type string, and how a word is drawn from them.</summary>
public sealed class PartDefinition(
    IReadOnlyDictionary<string, string[]> source,
    Mode mode,
    int? maxLength = PartDefinition.DefaultMaxLength,
    MarkovMode? markovMode = Scripts.MarkovMode.Word,
    int? markovOrder = PartDefinition.DefaultOrder)
{
    private const int DefaultMaxLength = 10;
    private const int DefaultOrder = 2;
    private const int MinLength = 3;
    private const int Tries = 10;

    private readonly Dictionary<(Mode, string), IGenerator> m_generators = [];

    /// <summary>The word lists by type string. Key draws index the order in which it enumerates.</summary>
    public IReadOnlyDictionary<string, string[]> Source { get; } = source;

    /// <summary>Whether words are picked from a list or invented in its style.</summary>
    public Mode Mode { get; } = mode;

    /// <summary>The exclusive upper bound on an invented word's length; 10 when absent.</summary>
    public int? MaxLength { get; } = maxLength;

    /// <summary>Descriptive only: the chain always works letter by letter.</summary>
    public MarkovMode? MarkovMode { get; } = markovMode;

    /// <summary>How many letters the chain looks back; 2 when absent.</summary>
    public int? MarkovOrder { get; } = markovOrder;

    /// <summary>Returns one word from the list of <paramref name="type"/>, or of a drawn key if there is no such list.</summary>
    /// <remarks>
    /// The first call for a mode and key trains a generator, which keeps that call's random source for good.
    /// The source of a later call draws only the key and the coin of <see cref="Mode.MarkovOrItem"/>.
    /// </remarks>
    public string GeneratePart(Random random, string? type = null)
    {
        ArgumentNullException.ThrowIfNull(random);
        var key = type is not null && Source.ContainsKey(type) ? type : DrawKey(random);
        var drawnMode = Mode == Mode.MarkovOrItem ? (Mode)random.Next(2) : Mode;
        if (!m_generators.TryGetValue((drawnMode, key), out var generator))
            m_generators[(drawnMode, key)] = generator = Train(drawnMode, key, random);

        return drawnMode == Mode.Item ? generator.Generate() : InventWord(generator);
    }

    private string DrawKey(Random random) => Source.Count > 0
        ? Source.Keys.ElementAt(random.Next(Source.Count))
        : throw new InvalidOperationException("The part has no word lists.");

    private IGenerator Train(Mode drawnMode, string key, Random random)
    {
        if (Source[key] is not { Length: > 0 } words)
            throw new InvalidOperationException($"The word list \"{key}\" is empty.");

        IGeneratorBuilder builder = drawnMode == Mode.Markov
            ? new MarkovGeneratorBuilder(MarkovOrder ?? DefaultOrder, random)
            : new ItemGeneratorBuilder(random);
        builder.Teach(words);
        return builder.ToGenerator();
    }

    /// <summary>The first word of acceptable length, or the last try whatever its length.</summary>
    private string InventWord(IGenerator chain)
    {
        for (var attempt = 1; ; attempt++)
        {
            var word = chain.Generate();
            if (attempt == Tries || (word.Length >= MinLength && word.Length < (MaxLength ?? DefaultMaxLength)))
                return word;
        }
    }
}
