/*
 * Hunts for faults in two ways: Races plays 1,000 whole races in one engine and compares its
 * memory early and late, and RandomInput feeds a million turns of random input to another. Both go
 * through CheckBooks as they run, for logged errors and for totals that disagree. A failed check
 * ends in Require, whose exception stops the whole run.
 */
using StockStill.Content;
using StockStill.Frontend;

namespace StockStill.Bench;

/// <summary>Long runs that throw at the first sign of a fault.</summary>
internal static class Soak
{
    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 30f, 0.1f];
    /// <summary>
    /// Text that is awkward to edit: the e with a combining accent is two chars but one visible
    /// letter, and the emoji is a surrogate pair.
    /// </summary>
    private static readonly string[] Typed = ["a", "é", " ", "e\u0301", "😀", "漢", "\n"];

    /// <summary>One engine plays race after race, so that whatever leaks adds up.</summary>
    public static void Races()
    {
        using var game = new GameHost().InMenu();
        var memoryEarly = 0L;
        for (var race = 1; race <= 1000; race++)
        {
            // The remainder cycles through the four frame times: race 5 takes index 1, a 60th of a
            // second.
            game.FrameSeconds = FrameTimes[race % FrameTimes.Length];
            game.Open(Courses.All[race % Courses.All.Count].Name);
            var watch = new RaceWatch(game);
            game.AfterFrame = watch.Check;
            new CarefulPlayer(game).Play();
            game.WaitUntil(() => watch.IsOver, within: 135);
            // Unhooked so that the finished race's watch does not run while the next course opens.
            game.AfterFrame = null;
            CheckBooks(game);
            // Left alone, the recorded pulses would pile up over the races and pass for a leak.
            game.Pulses.Clear();
            // The baseline waits for 100 races, so that what is allocated once and kept is already
            // in it. From 20 MB here, 21 MB at the end gives 1.05 and passes, while 23 MB gives
            // 1.15 and throws.
            if (race == 100)
                memoryEarly = GC.GetTotalMemory(forceFullCollection: true);
        }

        var growth = (double)GC.GetTotalMemory(forceFullCollection: true) / memoryEarly;
        Program.Report("soak_races_won", game[Keys.TotalWins]);
        Program.Report("soak_memory_growth", growth);
        Require(growth < 1.1, "Memory grows from race to race.");
    }

    public static void RandomInput()
    {
        using var game = new GameHost(settings: new GameSettings { PrivacyPolicyURL = "https://example.org/privacypolicy.htm" });
        // The fixed seed repeats the same draws from run to run, which helps a fault to be met
        // again.
        var (random, seen) = (new Random(1), new SortedSet<string>(StringComparer.Ordinal));
        RaceWatch? watch = null;
        LevelChanger? changer = null;
        for (var frame = 0; frame < 1_000_000; frame++)
        {
            // Chance alone would never finish a race, and so never see a result, or the rating invitation.
            if (game.Shows(ObjectNames.Player) && random.Next(3000) == 0)
                new CarefulPlayer(game).Play();
            // A different LevelChanger object marks a newly opened scene. The watch is replaced
            // before Check runs, so an old race's watch does not judge the new one, and it is null
            // where there is no player.
            if (game.Engine.Scenes.Find(ObjectNames.LevelChanger)?.Get<LevelChanger>() is { } current && current != changer)
                (changer, watch) = (current, game.Shows(ObjectNames.Player) ? new RaceWatch(game) : null);
            watch?.Check();

            game.FrameSeconds = FrameTimes[random.Next(FrameTimes.Length)];
            ActAtRandom(game, random);
            game.Frame();
            CheckBooks(game);
            seen.Add(game.Scene);
            foreach (var canvas in game.Engine.Ui.Canvases)
                seen.UnionWith(
                    canvas.SceneObject.Children.Where(panel => panel.IsLive && panel.Name != "").Select(panel => panel.Name));
        }

        Program.Report("soak_random_races", game[Keys.TotalGames]);
        Console.WriteLine($"soak_screens {string.Join(", ", seen)}");
    }

    public static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private static void ActAtRandom(GameHost game, Random random)
    {
        // Points fall up to 40 units outside the picture too, to try presses that miss it.
        var (x, y) = (random.Next(-40, Canvas.Width + 40), random.Next(-40, Canvas.Height + 40));
        // Of the 120 draws, 20 send a pointer event, 2 a key, 2 some text and 1 taps a live
        // control. The other 95 do nothing, as does 24 when no control is live.
        switch (random.Next(120))
        {
            case < 20:
                // Next leaves out its upper bound, hence the + 1. This relies on the pointer kinds
                // being numbered from 0 up to PointerCancel.
                game.Pointer((InputKind)random.Next((int)InputKind.PointerCancel + 1), x, y);
                break;
            case < 22:
                game.Send(new InputEvent(InputKind.KeyDown, Key: random.GetItems(Enum.GetValues<Key>(), 1)[0]));
                break;
            case < 24:
                game.Send(new InputEvent(InputKind.Text, Text: Typed[random.Next(Typed.Length)]));
                break;
            case < 25 when game.Live<Control>().ToList() is { Count: > 0 } controls:
                var control = controls[random.Next(controls.Count)];
                game.PointAt(control, InputKind.PointerDown);
                game.PointAt(control, InputKind.PointerUp);
                break;
        }
    }

    private static void CheckBooks(GameHost game)
    {
        Require(game.Errors.Count == 0, string.Join('\n', game.Errors));
        Require(game[Keys.Coins] >= 0, "The coin balance is negative.");
        // RandomInput checks this after each turn's frame, so a game must be counted in the same
        // frame as its win or loss.
        Require(game[Keys.TotalWins] + game[Keys.TotalLosses] == game[Keys.TotalGames],
            "Wins and losses do not add up to games.");
    }
}
