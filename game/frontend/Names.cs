/*
 * Holds scene names, object names and tags as constants, so that lookups by string, such as
 * LevelChanger.InScene and the calls to KeepSingle, share one spelling with the rest of the code.
 */
namespace StockStill.Frontend;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Disclaimer = "Disclaimer";
    public const string MainMenu = "Main Menu";
}

public static class ObjectNames
{
    public const string LevelChanger = "Level Changer";
    public const string AdManager = "Ad Manager";
    public const string NetworkAdManager = "Network Ad Manager";
    public const string Player = "Player";
}

public static class Tags
{
    public const string Spawn = "Spawn";
    public const string Player = "Player";
    public const string Mob = "Mob";
}
