namespace StockStill.Frontend;

/// <summary>The notice that a player accepts once, before the first visit to the menu.</summary>
public sealed class Disclaimer : Component
{
    public required Toggle toggle;
    public required SceneObject buttonOk;
    public required string privacyPolicyURL;

    public void ToggleChanged() => buttonOk.Active = toggle.IsOn;

    public void OkClicked()
    {
        Preferences.SetInt(Keys.DisclaimerAgreed, 1);
        LevelChanger.InScene.FadeToLevel(SceneNames.MainMenu);
    }

    public void OpenPrivacyPolicy() => Host.OpenLink(privacyPolicyURL);
}
