using System.Diagnostics;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>Measures frames, and sleeps between them where the display does not set the pace.</summary>
internal sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var lastStart = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds;
    }

    public void EndFrame(bool pacedByDisplay)
    {
        // Vertical sync can be granted and still not wait, as in a covered window, so there is always some limit.
        var shortestFrame = TimeSpan.FromSeconds(pacedByDisplay ? 1 / 250.0 : 1 / 60.0);
        var spare = shortestFrame - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }
}
