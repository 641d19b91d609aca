/*
 * Runs the main menu: swaps panels, stores the player's name and settings in Preferences, and
 * starts races. Each ShowPanel method goes through Show, which hides every panel before it shows
 * one, and some then refresh what their panel displays. UnlockManager supplies the preview figure,
 * and both it and AdManager call back through Instance to update the coins and change the panel.
 */
using System.Globalization;

namespace StockStill.Frontend;

/// <summary>The main menu: shows one of its eight panels at a time.</summary>
public sealed class MainMenuManager : Component
{
    private const int WinsBeforeRating = 4;

    public required SceneObject panelMain;
    public required SceneObject panelHat;
    public required SceneObject panelColour;
    public required SceneObject panelOptions;
    public required SceneObject panelReward;
    public required SceneObject panelRate;
    public required SceneObject panelHelp;
    public required SceneObject panelName;
    public required Label labelTotalCoins;
    public required Label labelAudio;
    public required Label labelHaptics;
    public required TextInput inputName;
    public required string storeURL;

    /// <summary>
    /// Still refers to the old menu after its scene has gone, which is why AdManager checks
    /// IsRemoved before using it.
    /// </summary>
    public static MainMenuManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Sound.Paused = Preferences.GetInt(Keys.MuteAudio) == 1;
        if (Preferences.GetString(Keys.Name) == "")
            ShowPanelName();
        else
            ShowPanelMain();
        UpdateTotalCoins();

        // Comes after the first panel is chosen, so that the rating panel replaces it. SeenRate is
        // stored at once, so the request appears by itself a single time, at the first menu visit
        // with 4 or more finished races.
        if (Preferences.GetInt(Keys.TotalWins) >= WinsBeforeRating && Preferences.GetInt(Keys.SeenRate) == 0)
        {
            Preferences.SetInt(Keys.SeenRate, 1);
            ShowPanelRate();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Back))
            ShowPanelMain();
    }

    public void HideAllPanels()
    {
        // A new panel has to be added to this list, or it will stay visible behind the others.
        SceneObject[] panels = [panelMain, panelHat, panelColour, panelOptions, panelReward, panelRate, panelHelp, panelName];
        foreach (var panel in panels)
            panel.Active = false;
    }

    public void ShowPanelMain()
    {
        Show(panelMain);
        // Goes back to the stored hat, so one that was browsed but not chosen comes off the
        // figure. It must precede UpdateHat, which puts on whatever is currently selected.
        UnlockManager.Instance.ResetHat();
        UnlockManager.Instance.UpdateHat();
        UnlockManager.Instance.UpdateColour();
    }

    public void ShowPanelHat()
    {
        Show(panelHat);
        UnlockManager.Instance.UpdateHat();
    }

    public void ShowPanelColour()
    {
        Show(panelColour);
        UnlockManager.Instance.UpdateColour();
    }

    public void ShowPanelOptions()
    {
        Show(panelOptions);
        UpdateAudioLabel();
        UpdateHapticsLabel();
    }

    public void ShowPanelReward() => Show(panelReward);

    public void ShowPanelRate() => Show(panelRate);

    public void ShowPanelHelp() => Show(panelHelp);

    public void ShowPanelName()
    {
        Show(panelName);
        // "Player" is only a suggestion in the box; nothing is stored until SaveName runs.
        inputName.Text = Preferences.GetString(Keys.Name) is { Length: > 0 } name ? name : "Player";
    }

    public void UpdateTotalCoins() =>
        labelTotalCoins.Text = Preferences.GetInt(Keys.Coins).ToString(CultureInfo.InvariantCulture);

    public void ToggleAudio()
    {
        // Flip returns the new state, where set means muted. The label reads the store again, so
        // it is updated after the flip.
        Sound.Paused = Flip(Keys.MuteAudio);
        UpdateAudioLabel();
    }

    public void ToggleHaptics()
    {
        Flip(Keys.HapticsOff);
        UpdateHapticsLabel();
    }

    public void BeginGame()
    {
        // Must be stored before the fade is requested, because FadeToGameScene reads it to decide
        // whether to draw a random level.
        Preferences.SetInt(Keys.NewLevel, 1);
        LevelChanger.InScene.FadeToGameScene();
    }

    public void SaveName()
    {
        if (inputName.Text == "")
            return;

        Preferences.SetString(Keys.Name, inputName.Text);
        ShowPanelMain();
    }

    public void OpenRatingPage()
    {
        Host.OpenLink(storeURL);
        ShowPanelMain();
    }

    public void ShowReward() => Scenes.Get(ObjectNames.AdManager).Get<AdManager>().ShowRewardAd();

    /// <summary>Flips a stored switch, and tells whether it is now set.</summary>
    private static bool Flip(string key)
    {
        // Any number but 0 counts as set, so 0 becomes 1 and everything else becomes 0.
        var set = Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, set ? 1 : 0);
        return set;
    }

    private void Show(SceneObject panel)
    {
        HideAllPanels();
        panel.Active = true;
    }

    private void UpdateAudioLabel() => labelAudio.Text = Preferences.GetInt(Keys.MuteAudio) != 0 ? "Audio: OFF" : "Audio: ON";

    private void UpdateHapticsLabel() =>
        labelHaptics.Text = Preferences.GetInt(Keys.HapticsOff) != 0 ? "Haptics: OFF" : "Haptics: ON";
}
