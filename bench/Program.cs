/*
 * Picks a run from the command line: the speed benches, the course table, or the long hunts for
 * faults. On Linux without a display, the runs that open a window start this program again under
 * xvfb-run and pass its exit code on. Figures go out through Report, one key and value to a line.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace StockStill.Bench;

internal static class Program
{
    private const string Usage = """
        Usage: bench [courses | soak]
          with no argument, measures speed
          courses  races each course 100 times, and prints how the runners fare
          soak     looks for faults in 1,000 races, 1,000,000 random frames and 50 kills of the real program
        """;

    public static void Report(string key, double value) => Console.WriteLine($"{key} {value:0.###}");

    private static int Main(string[] args)
    {
        // Keeps the decimal point in the figures whatever the machine's language: 1.5, not 1,5.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        switch (args)
        {
            // Must stand before the plain cases, which would otherwise match first. xvfb-run sets
            // DISPLAY for the child, so the child passes this case by and does not start yet
            // another.
            case [] or ["soak"] when OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "":
                return RunOnVirtualDisplay(args);
            case []:
                FrameBench.Run();
                RaceBench.Run();
                NameBench.Run();
                PasteBench.Run();
                return 0;
            case ["courses"]:
                CourseTable.Print();
                return 0;
            case ["soak"]:
                Soak.Races();
                Soak.RandomInput();
                KillTest.Run();
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int RunOnVirtualDisplay(string[] args)
    {
        try
        {
            using var run = Process.Start("xvfb-run",
                ["-a", "-s", "-screen 0 1280x1080x24", Path.Combine(AppContext.BaseDirectory, "StockStill.Bench"), .. args]);
            run.WaitForExit();
            return run.ExitCode;
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when xvfb-run cannot be started, as when it is
            // not installed.
            Console.Error.WriteLine("This needs an X display, or xvfb-run to make one.");
            return 1;
        }
    }
}
