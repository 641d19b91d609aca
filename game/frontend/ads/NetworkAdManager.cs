/*
 * Connects one ad network to AdManager, which asks for an ad by sending the ShowRewardAd message
 * by name. That starts a routine that waits for the placement and shows its ad, and a finished
 * view then pays through the AdManager on the parent object.
 */
using System.Collections;

namespace StockStill.Frontend;

public enum AppStore
{
    ANDROID,
    IOS,
    EDITOR,
}

/// <summary>The adapter between the mediator, on the parent object, and one ad network.</summary>
public sealed class NetworkAdManager : Component
{
    public const string PlaceholderGameId = "000";

    public string gameId_IOS = PlaceholderGameId;
    public string gameId_Android = PlaceholderGameId;
    public required string placement_reward;
    public AppStore appStore = AppStore.ANDROID;
    public bool testMode = true;

    private string gameId = "";

    protected override void OnCreate()
    {
        Scenes.KeepSingle(SceneObject, ObjectNames.NetworkAdManager);
        // Every store but ANDROID, EDITOR included, takes the iOS id.
        gameId = appStore == AppStore.ANDROID ? gameId_Android : gameId_IOS;
    }

    protected override void OnStart() => Ads.Initialise(gameId, testMode);

    public void ShowRewardAd() => StartRoutine(ShowWhenReady(placement_reward));

    public void GiveReward() => SceneObject.Parent!.Get<AdManager>().GiveReward();

    private IEnumerator ShowWhenReady(string placement)
    {
        // Checks once a frame, so the game keeps running while the ad loads.
        while (!Ads.IsReady(placement))
            yield return null;

        if (Ads.GetPlacementContent(placement) is AdContent ad)
            Ads.Show(ad, AdCallbackHandler);
    }

    private void AdCallbackHandler(FinishResult result)
    {
        // Only a finished view pays; any other result leaves the coins alone.
        if (result == FinishResult.Finished)
        {
            Host.Log("Reward finished");
            GiveReward();
        }
        else if (result == FinishResult.Failed)
        {
            Host.Log("Reward failed");
        }
    }
}
