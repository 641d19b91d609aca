using System.Text.Json;

namespace StockStill.Platform;

/// <summary>The preferences as text: one flat JSON object.</summary>
internal static class PreferencesJson
{
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = int.MaxValue });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no JSON object.");

        var values = new Dictionary<string, object>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (TextOrNull(() => property.Name) is { } key)
                values[key] = ValueOf(property.Value);
        }

        return values;
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value is Foreign foreign)
                writer.WriteRawValue(foreign.Json, skipInputValidation: true);
            else if (value is int number)
                writer.WriteNumberValue(number);
            else
                writer.WriteStringValue((string)value);
        }

        writer.WriteEndObject();
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String when TextOrNull(element.GetString) is { } text => text,
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        _ => new Foreign(element.GetRawText()),
    };

    private static string? TextOrNull(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON, but no text.
            return null;
        }
    }

    /// <summary>A value of any other kind, which is carried along as it was written and reads as the default.</summary>
    private sealed record Foreign(string Json);
}
