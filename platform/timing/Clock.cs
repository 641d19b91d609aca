namespace StockStill.Platform;

/// <summary>Game time, in seconds.</summary>
public sealed class Clock
{
    public double Now { get; private set; }

    /// <summary>The length of the current frame.</summary>
    public float Delta { get; private set; }

    internal long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;
        Frame++;
    }
}
