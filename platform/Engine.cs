namespace StockStill.Platform;

/// <summary>
/// The services that components call, and the frame that drives them. A host calls <see cref="Tick"/>, then draws.
/// </summary>
public sealed class Engine : IDisposable
{
    /// <summary>A longer frame, such as one during which the window was dragged, counts as this many seconds.</summary>
    public const float LongestFrame = 0.1f;

    /// <param name="host">The machine that the engine runs on.</param>
    /// <param name="saveFolder">Where preferences are kept; null keeps them in memory only.</param>
    /// <param name="seed">Makes the global generator repeat its sequence.</param>
    public Engine(IHost host, string? saveFolder = null, int? seed = null)
    {
        Current = this;
        Host = host;
        Preferences = new Preferences(saveFolder, host);
        Random = new Dice(seed);
    }

    /// <summary>The engine made last. A process runs one at a time, on one thread.</summary>
    public static Engine Current { get; private set; } = null!;

    public IHost Host { get; }
    public Preferences Preferences { get; }
    public Dice Random { get; }
    public Scenes Scenes { get; } = new();
    public Clock Time { get; } = new();
    public Input Input { get; } = new();
    public UserInterface Ui { get; } = new();
    public Physics Physics { get; } = new();
    public Sound Sound { get; } = new();
    public AdNetwork Ads { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    public void Tick(float seconds, ReadOnlySpan<InputEvent> events)
    {
        Time.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Input.Read(events);

        Scenes.StartNewComponents();
        Ui.Handle(events, Input.ScreenHeight);

        // Calls come before updates, so that what a call changes is seen in the same frame. Seen a frame late, the
        // doll's turn would cost runners part of their grace period, and more of it the lower the frame rate.
        Scheduler.RunCalls(Time);
        Scenes.Update();
        Scheduler.RunRoutines(Time);
        Scenes.Animate();
        Physics.Step(Time.Delta);
        Sound.Advance(Time.Delta);

        Scenes.FinishFrame();
        Preferences.Save();
    }

    public void Dispose()
    {
        Preferences.RetryFailedSave();
        Physics.Dispose();
    }
}
