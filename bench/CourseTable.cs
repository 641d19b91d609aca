/*
 * Plays 100 seeded races on each course with the careful player and prints one row of a Markdown
 * table per course. Race plays a single race in a game of its own and returns its figures, which
 * Print gathers and boils down.
 */
using StockStill.Content;

namespace StockStill.Bench;

/// <summary>The figures to tune a course by.</summary>
internal static class CourseTable
{
    private const int Races = 100;

    public static void Print()
    {
        Console.WriteLine(
            "| Course | Careful player wins | In 40 to 90 s | Seconds (least, median, most) | AI shot | AI home | Knock-downs |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var (number, course) in Courses.All.Index())
        {
            var results = Enumerable.Range(1, Races).Select(seed => Race(number, seed)).ToList();
            // Times come from won races alone, sorted so that the ends are the extremes; with 100
            // wins the median is index 50, the 51st. The averages below count lost races too.
            var wins = results.Where(result => result.Won).Select(result => result.Seconds).Order().ToList();
            Console.WriteLine(
                $"| {course.Name} | {wins.Count} | {wins.Count(seconds => seconds is >= 40 and <= 90)} " +
                $"| {wins[0]:0}, {wins[wins.Count / 2]:0}, {wins[^1]:0} " +
                $"| {results.Average(result => result.Shot):0.0} | {results.Average(result => result.Home):0.0} " +
                $"| {results.Average(result => result.KnockDowns):0.0} |");
        }
    }

    private static (bool Won, float Seconds, int Shot, int Home, int KnockDowns) Race(int course, int seed)
    {
        // Course 2 with seed 7 gives 2007, so no two courses share a seed while Races stays below
        // 1000.
        using var game = new GameHost(1000 * course + seed).OnCourse(course);
        var watch = new RaceWatch(game);
        game.AfterFrame = watch.Check;
        var seconds = new CarefulPlayer(game).Play();
        game.WaitUntil(() => watch.IsOver, within: 135);
        return (GameHost.Player.Won, seconds, watch.MobsShot, watch.MobsHome, watch.KnockDowns);
    }
}
