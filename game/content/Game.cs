using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Content;

/// <summary>Everything that the game consists of, by the names under which its rules ask for it.</summary>
public static class Game
{
    public const string Title = "Stock Still";

    /// <summary>Stocks the engine with the game and has it open the splash.</summary>
    public static void Launch(Engine engine, GameSettings settings)
    {
        engine.Physics.Layers = Layers.Names;
        engine.Ads.Stock(settings.Ads.RewardedPlacement, new AdContent(HatSpot.Describe));

        var scenes = engine.Scenes;
        for (var hat = Hat.BOWLER; hat < Hat.LAST_HAT; hat++)
            scenes.AddResource(AvatarCustomiser.GetHatPrefabName(hat), Hats.Template(hat));
        scenes.AddResource(GameManager.DollPath(0), NestingDoll.Describe);
        scenes.AddResource(GameManager.DollPath(1), TinDoll.Describe);

        scenes.AddScene(SceneNames.Splash, SplashScene.Describe);
        scenes.AddScene(SceneNames.Disclaimer, () => DisclaimerScene.Describe(settings));
        scenes.AddScene(SceneNames.MainMenu, () => MenuScene.Describe(settings));

        var wallMaterial = new Material(Paints.Walls[0]);
        foreach (var course in Courses.All)
            scenes.AddScene(course.Name, () =>
                LevelScene.Describe(course, wallMaterial, engine.Preferences.GetString(Keys.Name)));

        scenes.Load(SceneNames.Splash);
    }
}
