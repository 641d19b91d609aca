namespace StockStill.Frontend;

/// <summary>Shows the launch scene for a while, then moves on without a fade.</summary>
public sealed class SplashScreenScript : Component
{
    public string SkipScene = SceneNames.MainMenu;
    public int WaitTime = 6;

    protected override void OnStart() => CallAfter(WaitTime, NextScene);

    private void NextScene() => Scenes.Load(Preferences.GetInt(Keys.DisclaimerAgreed) != 0 ? SkipScene : SceneNames.Disclaimer);
}
