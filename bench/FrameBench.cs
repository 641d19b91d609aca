using System.Diagnostics;
using Silk.NET.OpenGL;
using StockStill.Content;
using StockStill.Desktop;
using StockStill.Frontend;

namespace StockStill.Bench;

/// <summary>Whole frames of a race, simulated, drawn and presented as the program does, against empty ones.</summary>
internal static class FrameBench
{
    public const int HeaviestCourse = 4;

    private const int RaceFrames = 1500;

    public static void Run()
    {
        using var window = new GameWindow(Game.Title, forMeasuring: true);
        using var game = new GameHost(seed: 3);
        var renderer = new Renderer(window.Gl);
        void Present()
        {
            window.Present();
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

        var player = new CarefulPlayer(game);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var race = Time(RaceFrames, player.Frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var empty = Time(300, () =>
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            Present();
        });

        Program.Report("frame_ratio", Median(race) / Median(empty));
        Program.Report("worst_frame_ratio", race.Max() / Median(race));
        Program.Report("frame_bytes", allocated / RaceFrames);
        Program.Report("frame_milliseconds", Median(race));
        Program.Report("empty_frame_milliseconds", Median(empty));
    }

    private static double[] Time(int frames, Action frame)
    {
        var milliseconds = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
