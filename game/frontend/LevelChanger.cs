namespace StockStill.Frontend;

/// <summary>Leaves the scene through a fade, and chooses the level of the next race.</summary>
public sealed class LevelChanger : Component
{
    public const string FadeOut = "FadeOut";

    public required Animator animator;
    public required string[] levels;

    private string levelToLoad = "";
    private bool transitioning;

    public static LevelChanger InScene => Scenes.Get(ObjectNames.LevelChanger).Get<LevelChanger>();

    public void FadeToLevel(string levelName)
    {
        if (transitioning)
            return;

        (levelToLoad, transitioning) = (levelName, true);
        animator.SetTrigger(FadeOut);
    }

    public void FadeToGameScene()
    {
        var index = Preferences.GetInt(Keys.LevelNo);
        if (Preferences.GetInt(Keys.NewLevel) == 1)
            index = Random.Range(0, levels.Length);

        // A new player's first two races are on the level that teaches.
        if (Preferences.GetInt(Keys.TotalGames) <= 1 || index < 0 || index >= levels.Length)
            index = 0;

        Preferences.SetInt(Keys.LevelNo, index);
        FadeToLevel(levels[index]);
    }

    /// <summary>The event at the end of the fade-out animation.</summary>
    public void OnFadeComplete() => Scenes.Load(levelToLoad);
}
