using System.Diagnostics;
using DizizoRuzuzuved.Scripts.ModernNameGenerators;

namespace StockStill.Bench;

/// <summary>The cost of one warm forename, against the least it could cost: its draws and one string.</summary>
internal static class NameBench
{
    private const int Names = 300_000;

    public static void Run()
    {
        var (generator, random) = (new SimplePersonNameGenerator(), new Random());
        var name = Measure(() => generator.Generate(random, null, "American"));
        var bare = Measure(() =>
        {
            // A typical name: format, template, and seven steps of the chain for six letters.
            var sum = (double)random.Next(1) + random.Next(1);
            for (var step = 0; step < 7; step++)
                sum += random.NextDouble();
            return new string((char)('a' + sum), 6);
        });

        Program.Report("name_ratio", name.Microseconds / bare.Microseconds);
        Program.Report("name_bytes", name.Bytes);
        Program.Report("name_microseconds", name.Microseconds);
    }

    /// <summary>The best of several rounds, the first of which only wake the compiler.</summary>
    private static (double Microseconds, double Bytes) Measure(Func<string> make) => Enumerable.Range(0, 12).Select(_ =>
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < Names; i++)
            make();
        return (Stopwatch.GetElapsedTime(start).TotalMicroseconds / Names,
            (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Names);
    }).Min();
}
