namespace StockStill.Platform;

/// <summary>Named integers and strings that outlive the process. A key never written reads as 0 or the empty string.</summary>
public sealed class Preferences
{
    private readonly PreferencesFile? file;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private bool lastWriteFailed;

    internal Preferences(string? folder, IHost host)
    {
        file = folder is null ? null : new PreferencesFile(folder, host);
        values = file?.Read() ?? [];
    }

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void AddToInt(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    /// <summary>Called once a frame, so that writes which belong together land together.</summary>
    internal void Save()
    {
        if (changed)
            lastWriteFailed = file?.TryWrite(values) == false;
        changed = false;
    }

    /// <summary>A last try on the way out, in case the file was only locked for a moment.</summary>
    internal void RetryFailedSave()
    {
        if (lastWriteFailed)
            file?.TryWrite(values);
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
