using StockStill.Race;

namespace StockStill.Tests;

/// <summary>Puts a race into the state that a test is about.</summary>
internal static class RaceSetUp
{
    public static Vector3 Place(this Runner runner) => runner.SceneObject.Position;

    /// <summary>Takes the computer's runners, all but <paramref name="keep"/>, out of the race.</summary>
    public static GameHost WithoutMobs(this GameHost game, int keep = 0)
    {
        foreach (var mob in game.Live<Mob>().Skip(keep))
        {
            GameHost.Race.RemoveRunnerFromList(mob.SceneObject);
            game.Engine.Scenes.Remove(mob.SceneObject);
        }

        game.Frame();
        return game;
    }

    /// <summary>Moves a runner to a place given from the start line.</summary>
    public static void Put(this GameHost game, Runner runner, float x, float z)
    {
        runner.SceneObject.Position = new Vector3(x, 0, game.Course.StartZ + z);
        game.Frame();
    }

    public static void PutOverTheLine(this GameHost game, Runner runner, float x = 0) =>
        game.Put(runner, x, game.Course.Length + 1);

    public static void Hold(this GameHost game, float y = 200) => game.Pointer(InputKind.PointerDown, 270, y);

    public static void Drag(this GameHost game, float by) => game.Pointer(InputKind.PointerMove, 270 + by, 200);

    public static void LetGo(this GameHost game) => game.Pointer(InputKind.PointerUp, 270, 200);

    /// <summary>Lets the doll turn once more and then look away for longer than any race.</summary>
    public static GameHost WithTheDollAsleep(this GameHost game)
    {
        game.WaitUntil(() => GameHost.Race.Turned);
        GameHost.Race.minDuration = GameHost.Race.maxDuration = 2 * GameManager.RaceSeconds;
        game.WaitUntil(() => !GameHost.Race.Turned);
        return game;
    }

    public static bool IsPlaying(this GameHost game, AudioClip clip) => game.Engine.Sound.Voices.Any(voice => voice.Clip == clip);

    public static Colour WallColour(this GameHost game) => game.Live<EffectsManager>().Single().wallMaterial.Colour;
}
