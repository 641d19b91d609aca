using System.Text.Json;

namespace StockStill.Platform;

/// <summary>The preferences on disk: one flat JSON object.</summary>
internal sealed class PreferencesFile(string folder, IHost host)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = Path.Combine(folder, "preferences.json");
    private bool writeFailureLogged;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileError(error))
        {
            SetAside(error);
            return [];
        }
    }

    /// <summary>Writes a temporary file and renames it, so that a kill at any moment leaves the old state or the new.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var temporary = path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                JsonSerializer.Serialize(stream, values, Indented);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!writeFailureLogged)
                host.LogError($"Progress cannot be saved to {path}: {error.Message}");
            writeFailureLogged = true;
            return false;
        }
    }

    // A value of any other kind is carried along untouched, and reads as the default.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => TextOf(element),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        _ => element.Clone(),
    };

    private static string TextOf(JsonElement element)
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON, but no text.
            return "";
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void SetAside(Exception cause)
    {
        try
        {
            File.Move(path, path + ".bad", overwrite: true);
            host.LogError($"{path} is unreadable and was kept as {path}.bad: {cause.Message}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            host.LogError($"{path} is unreadable and could not be set aside: {error.Message}");
        }
    }
}
