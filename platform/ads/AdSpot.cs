/*
 * Adds up frame time, shows the seconds left and closes the spot through one shared ending,
 * whether time runs out or it is skipped.
 */
using System.Globalization;

namespace StockStill.Platform;

/// <summary>Counts a playing spot down, and ends it when its time is up or it is skipped.</summary>
public sealed class AdSpot : Component
{
    private float elapsed;

    public required float Seconds { get; init; }
    public required Label Countdown { get; init; }

    internal Action<FinishResult>? OnFinish { get; set; }

    public void Skip() => End(FinishResult.Skipped);

    protected internal override void OnCreate() => ShowSecondsLeft();

    protected internal override void OnUpdate()
    {
        elapsed += Time.Delta;
        ShowSecondsLeft();
        if (elapsed >= Seconds)
            End(FinishResult.Finished);
    }

    /// <summary>
    /// Rounding up keeps a started second visible: with 5 seconds and 4.2 elapsed, 0.8 shows as 1.
    /// </summary>
    private void ShowSecondsLeft() =>
        Countdown.Text = ((int)MathF.Ceiling(Seconds - elapsed)).ToString(CultureInfo.InvariantCulture);

    private void End(FinishResult result)
    {
        Scenes.Remove(SceneObject);
        OnFinish?.Invoke(result);
        // Cleared so that a second ending, such as a timeout after a skip, reports nothing.
        OnFinish = null;
    }
}
