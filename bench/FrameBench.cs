/*
 * Times each frame of one race on the heaviest course, then 300 frames that are only cleared, and
 * reports the first against the second. Drawing hangs on the game's AfterFrame hook, so timing the
 * player's Frame covers it along with the simulation. Both kinds of frame end in the same Present,
 * so the ratio shows what the game adds to the bare cost of a swap.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using StockStill.Content;
using StockStill.Desktop;
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Bench;

/// <summary>Every frame of a whole race, simulated, drawn and presented as the program does, against empty ones.</summary>
internal static class FrameBench
{
    public const int HeaviestCourse = 4;

    public static void Run()
    {
        using var window = new GameWindow(Game.Title, forMeasuring: true);
        using var game = new GameHost(seed: 3);
        var renderer = new Renderer(window.Gl, new Font());
        void Present()
        {
            window.Present();
            // Finish waits until the GPU is done, so the time includes its work and not just the
            // queueing of commands.
            window.Gl.Finish();
        }

        game.AfterFrame = () =>
        {
            renderer.Draw(game.Engine, window.Picture);
            Present();
        };

        // Nobody reaches a race without the splash, which is where the program warms up.
        game.WaitUntil(() => game.Scene == SceneNames.Disclaimer);
        game.OnCourse(HeaviestCourse);

        var playFrame = new CarefulPlayer(game).Frame;
        // Room is set aside before the count of bytes starts, as a list that grew inside the
        // measured loop would add to frame_bytes.
        var race = new List<double>(capacity: 60 * GameManager.RaceSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        while (!GameHost.Player.Won && !GameHost.Player.Dead)
            race.Add(Time(playFrame));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Soak.Require(GameHost.Player.Won, "The race that is measured ended short of the finish.");

        var empty = Enumerable.Range(0, 300).Select(_ => Time(() =>
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            Present();
        })).ToList();

        Program.Report("frame_ratio", Median(race) / Median(empty));
        Program.Report("worst_frame_ratio", race.Max() / Median(race));
        // Both are whole numbers, so the fraction is dropped: 1000 bytes over 300 frames gives 3.
        Program.Report("frame_bytes", allocated / race.Count);
        Program.Report("frame_milliseconds", Median(race));
        Program.Report("empty_frame_milliseconds", Median(empty));
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle values: index 150 of 300.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
