using System.Diagnostics;
using StockStill.Frontend;

namespace StockStill.Bench;

/// <summary>How a paste's cost grows with its length: a hundred times the text should cost about a hundred times as much.</summary>
internal static class PasteBench
{
    public static void Run()
    {
        using var game = new GameHost().Open(SceneNames.MainMenu);
        var small = Measure(game, 20_000);
        var large = Measure(game, 2_000_000);
        Program.Report("paste_ratio", large / small);
    }

    /// <summary>The best of several pastes of that many accents, whose two bytes each make 40 KB or 4 MB.</summary>
    private static double Measure(GameHost game, int accents)
    {
        game.ClipboardText = "Ada" + new string('\u0301', accents);
        return Enumerable.Range(0, 7).Min(_ =>
        {
            MainMenuManager.Instance.inputName.Text = "Player";
            var start = Stopwatch.GetTimestamp();
            game.Hit(Key.Paste);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
    }
}
