using System.Diagnostics;
using StockStill.Frontend;

namespace StockStill.Bench;

/// <summary>
/// Kills the real program while a stream of clicks on the audio switch has it saving at every frame. Needs xdotool.
/// </summary>
internal static class KillTest
{
    private const int Kills = 50;

    // Enough ballast that a save takes a good part of each frame.
    private const int BallastKeys = 20_000;

    public static void Run()
    {
        var dataHome = Directory.CreateTempSubdirectory();
        var folder = Path.Combine(dataHome.FullName, "StockStill");
        using (var setUp = new WindowlessHost(saveFolder: folder))
        {
            setUp.Preferences.SetInt(Keys.DisclaimerAgreed, 1);
            setUp.Preferences.SetString(Keys.Name, "Ada");
            for (var i = 0; i < BallastKeys; i++)
                setUp.Preferences.SetInt($"Ballast{i}", i + 1);
            setUp.Frame();
        }

        var caughtWriting = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            caughtWriting += KillWhileSaving(dataHome.FullName, Path.Combine(folder, "preferences.json.tmp")) ? 1 : 0;
            using var after = new WindowlessHost(saveFolder: folder);
            var whole = Enumerable.Range(0, BallastKeys).All(i => after.Preferences.GetInt($"Ballast{i}") == i + 1);
            Soak.Require(whole && after.Errors.Count == 0, "A kill damaged the preferences.");
        }

        dataHome.Delete(recursive: true);
        Program.Report("soak_kills", Kills);
        Program.Report("soak_kills_mid_write", caughtWriting);
    }

    /// <summary>Tells whether the kill came between the start of a write and its rename.</summary>
    private static bool KillWhileSaving(string dataHome, string temporaryFile)
    {
        File.Delete(temporaryFile);
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "StockStill"))
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
        })!;
        try
        {
            // The first line of the log comes as the menu opens. The clicks go to Options, then to the audio switch.
            game.StandardOutput.ReadLine();
            using var clicks = Process.Start("xdotool",
                $"search --all --pid {game.Id} --name Stock mousemove --window %1 488 49 click 1 sleep 0.4 " +
                "mousemove --window %1 270 364 click --repeat 40 --delay 20 1");
            Soak.Require(
                SpinWait.SpinUntil(() => File.Exists(temporaryFile), TimeSpan.FromSeconds(10)), "The program never saved.");
            Thread.SpinWait(Random.Shared.Next(50_000));
            game.Kill();
            clicks.WaitForExit();
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        return File.Exists(temporaryFile);
    }
}
