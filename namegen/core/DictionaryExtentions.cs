namespace DizizoRuzuzuved.Scripts;

/// <summary>Dictionary operations used in training.</summary>
public static class DictionaryExtentions
{
    /// <summary>
    /// Adds <paramref name="value"/> under a new key, or applies <paramref name="update"/> to the stored value.
    /// </summary>
    public static void AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, TKey key, TValue value, Func<TValue, TValue> update) =>
        dict[key] = dict.TryGetValue(key, out var stored) ? update(stored) : value;
}
