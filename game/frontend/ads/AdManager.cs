namespace StockStill.Frontend;

/// <summary>The ad mediator: passes each request for a rewarded ad to one of its networks, and pays the reward.</summary>
public sealed class AdManager : Component
{
    public const int Reward = 25;

    /// <summary>The names of the ad network objects.</summary>
    public required List<string> Managers;

    public int ActiveManager;

    /// <summary>The index that every pick uses; -1 picks at random.</summary>
    public int overrideManager = -1;

    protected override void OnCreate() => Scenes.KeepSingle(SceneObject, ObjectNames.AdManager);

    protected override void OnStart()
    {
        SetActiveManager();
        HideBanner();
    }

    public void ShowRewardAd()
    {
        SetActiveManager();
        Scenes.Get(Managers[ActiveManager]).SendMessage(nameof(NetworkAdManager.ShowRewardAd));
    }

    public void HideBanner() => Scenes.Get(Managers[0]).SendMessage(nameof(NetworkBannerAd.HideBanner));

    public void GiveReward()
    {
        Preferences.AddToInt(Keys.Coins, Reward);

        // A view can end after the player has left the menu.
        if (MainMenuManager.Instance is not { SceneObject.IsRemoved: false } menu)
            return;
        menu.UpdateTotalCoins();
        menu.ShowPanelMain();
    }

    private void SetActiveManager()
    {
        var drawn = Random.Range(0, Managers.Count);
        ActiveManager = overrideManager != -1 ? overrideManager : drawn;
        Host.Log("AD MANAGER IS: " + Managers[ActiveManager]);
    }
}
