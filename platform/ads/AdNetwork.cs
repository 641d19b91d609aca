namespace StockStill.Platform;

public enum FinishResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Whatever a placement holds.</summary>
public record PlacementContent;

/// <summary>Content that can be shown: an object template with an <see cref="AdSpot"/> on its root.</summary>
public sealed record AdContent(Func<SceneObject> Spot) : PlacementContent;

/// <summary>
/// An ad network of our own, which shows the spots that the game has stocked it with and talks to nobody.
/// To attach a real network, have these operations call its client library; the game needs no change.
/// </summary>
public sealed class AdNetwork
{
    private const float SecondsUntilReady = 0.5f;

    private readonly Dictionary<string, PlacementContent> placements = [];
    private double readyAt = double.PositiveInfinity;
    private SceneObject? playing;

    /// <summary>What the network was initialised with; null before that.</summary>
    public (string GameId, bool TestMode)? Account { get; private set; }

    /// <summary>Stands in for a real network's dashboard, where placements are set up.</summary>
    public void Stock(string placementId, PlacementContent content) => placements[placementId] = content;

    public void Initialise(string gameId, bool testMode)
    {
        Account = (gameId, testMode);
        readyAt = Engine.Current.Time.Now + SecondsUntilReady;
    }

    public bool IsReady(string placementId) => Engine.Current.Time.Now >= readyAt && placements.ContainsKey(placementId);

    public PlacementContent? GetPlacementContent(string placementId) => placements.GetValueOrDefault(placementId);

    /// <summary>Plays the spot over whatever scene is loaded, and reports once how the view ended.</summary>
    public void Show(AdContent content, Action<FinishResult> onFinish)
    {
        if (playing is { IsRemoved: false })
        {
            onFinish(FinishResult.Failed);
            return;
        }

        playing = Engine.Current.Scenes.Create(content.Spot);
        playing.Get<AdSpot>().OnFinish = onFinish;
        Scenes.MakePersistent(playing);
    }

#pragma warning disable CA1822 // Part of what a network offers.
    /// <summary>This network shows no banners, so there is never one to hide.</summary>
    public void HideBanner(bool destroy)
    {
    }
#pragma warning restore CA1822
}
