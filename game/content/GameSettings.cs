using System.Text.Json;
using System.Text.Json.Serialization;
using StockStill.Frontend;

namespace StockStill.Content;

/// <summary>What a publisher sets, read from <c>settings.json</c> beside the program.</summary>
public sealed record GameSettings
{
    private const string BundledPolicy = "privacypolicy.htm";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A web address, or the name of a file beside the program.</summary>
    public string PrivacyPolicyURL { get; init; } = BundledPolicy;

    public string StoreURL { get; init; } = "";
    public AdSettings Ads { get; init; } = new();

    /// <summary>A missing file means the defaults; so does a damaged one, which is logged.</summary>
    public static GameSettings Load(string folder, IHost host)
    {
        var path = Path.Combine(folder, "settings.json");
        var settings = new GameSettings();
        try
        {
            if (File.Exists(path))
                settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            host.LogError($"{path} is damaged, so the default settings apply: {error.Message}");
        }

        var policyFile = Path.Combine(folder, settings.PrivacyPolicyURL);
        return File.Exists(policyFile) ? settings with { PrivacyPolicyURL = AddressOf(policyFile) } : settings;
    }

    // Left to itself, Uri takes a "%41" in a folder's name for an escaped "A".
    private static string AddressOf(string file) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = file.Replace("%", "%25", StringComparison.Ordinal) }.Uri.AbsoluteUri;
}

public sealed record AdSettings
{
    public string GameIdAndroid { get; init; } = NetworkAdManager.PlaceholderGameId;
    public string GameIdIOS { get; init; } = NetworkAdManager.PlaceholderGameId;
    public AppStore AppStore { get; init; } = AppStore.ANDROID;
    public bool TestMode { get; init; } = true;
    public string RewardedPlacement { get; init; } = "rewardedVideo";
}
