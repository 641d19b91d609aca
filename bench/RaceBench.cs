using System.Diagnostics;

namespace StockStill.Bench;

/// <summary>How much faster than real time whole races run with no window, at 60 frames a second.</summary>
internal static class RaceBench
{
    public static void Run()
    {
        var (gameSeconds, realSeconds) = (0.0, 0.0);
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = new GameHost(seed).OnCourse(FrameBench.HeaviestCourse);
            var start = Stopwatch.GetTimestamp();
            gameSeconds += new CarefulPlayer(game).Play();
            realSeconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        Program.Report("race_speed", gameSeconds / realSeconds);
    }
}
