namespace DizizoRuzuzuved.Scripts;

/// <summary>Reads the word lists built into the library: <c>words/{corpus}.{key}.txt</c>, one entry a line.</summary>
internal static class WordLists
{
    /// <summary>The lists of one corpus, keyed in the order given, which is the order that key draws index.</summary>
    public static OrderedDictionary<string, string[]> Load(string corpus, params ReadOnlySpan<string> keys)
    {
        var source = new OrderedDictionary<string, string[]>(keys.Length);
        foreach (var key in keys)
            source.Add(key, Read($"{corpus}.{key}.txt"));
        return source;
    }

    /// <summary>A corpus that is the same for every type: one list, under the key "Neutral".</summary>
    public static OrderedDictionary<string, string[]> Neutral(string corpus) => Load(corpus, nameof(Gender.Neutral));

    /// <summary>A corpus with the keys "Male" and "Female", in that order.</summary>
    public static OrderedDictionary<string, string[]> MaleAndFemale(string corpus) =>
        Load(corpus, nameof(Gender.Male), nameof(Gender.Female));

    private static string[] Read(string file)
    {
        using var stream = typeof(WordLists).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The word list {file} is not built into the library.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}
