namespace StockStill.Platform;

/// <summary>The global uniform generator.</summary>
public sealed class Dice(int? seed)
{
    private const int Steps = 1 << 24;

    private readonly Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>
    /// An integer from <paramref name="min"/> up to, not including, <paramref name="max"/>. An empty range yields min.
    /// </summary>
    public int Range(int min, int max) => random.Next(min, Math.Max(min, max));

    /// <summary>A real between the two ends, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, (float)random.Next(Steps + 1) / Steps);
}
