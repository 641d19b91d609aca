using StockStill.Content;
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Tests;

/// <summary>The whole game on the windowless host, with short cuts to its later screens.</summary>
internal sealed class GameHost : WindowlessHost
{
    public GameHost(int seed = 1, string? saveFolder = null, GameSettings? settings = null) : base(seed, saveFolder) =>
        Game.Launch(Engine, settings ?? new GameSettings());

    public static GameManager Race => GameManager.Instance;
    public static Player Player => Player.Instance;

    public Course Course => Courses.All.Single(course => course.Name == Scene);

    public int this[string key]
    {
        get => Preferences.GetInt(key);
        set => Preferences.SetInt(key, value);
    }

    /// <summary>Opens the menu as a player who has been there before.</summary>
    public GameHost InMenu()
    {
        Preferences.SetString(Keys.Name, "Ada");
        return Open(SceneNames.MainMenu);
    }

    /// <summary>Starts a race on a course as a seasoned player.</summary>
    public GameHost OnCourse(int number)
    {
        (this[Keys.TotalGames], this[Keys.TotalLosses], this[Keys.LevelNo]) = (5, 5, number);
        return InMenu().Open(Courses.All[number].Name);
    }

    public GameHost Open(string scene)
    {
        Engine.Scenes.Load(scene);
        Frame();
        return this;
    }

    /// <summary>Presses a button that leaves the scene, and waits out the fade.</summary>
    public void Leave(string button)
    {
        var changer = LevelChanger.InScene;
        Press(button);
        WaitUntil(() => changer.SceneObject.IsRemoved, within: 1);
    }
}
