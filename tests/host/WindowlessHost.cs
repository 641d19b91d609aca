using StockStill.Desktop;

namespace StockStill.Tests;

/// <summary>Runs the engine on a scripted clock and pointer, and records what it asks of the machine.</summary>
internal class WindowlessHost : IHost, IDisposable
{
    private static readonly Font Typeface = new();

    private readonly List<InputEvent> pending = [];

    public WindowlessHost(int seed = 1, string? saveFolder = null) => Engine = new Engine(this, saveFolder, seed);

    public Engine Engine { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;
    public Action? AfterFrame { get; set; }

    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public List<string> Links { get; } = [];
    public List<Impact> Pulses { get; } = [];

    public Preferences Preferences => Engine.Preferences;
    public string Scene => Engine.Scenes.Current;
    public double Now => Engine.Time.Now;

    public void Log(string line) => Lines.Add(line);

    public void LogError(string line) => Errors.Add(line);

    public void Pulse(Impact impact) => Pulses.Add(impact);

    public bool TryOpen(string address)
    {
        Links.Add(address);
        return Uri.IsWellFormedUriString(address, UriKind.Absolute);
    }

    /// <summary>A clipboard of its own, so that tests neither see nor change the machine's.</summary>
    public string ClipboardText { get; set; } = "";

    public float CaretX(Label label, int index) => new TextLayout(Typeface, label).CaretAt(index).X;

    public void Dispose() => Engine.Dispose();

    public void Frame()
    {
        Engine.Tick(FrameSeconds, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pending));
        pending.Clear();
        AfterFrame?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var end = Now + seconds - 1e-4; Now < end;)
            Frame();
    }

    /// <summary>Runs frames until the condition holds, and returns how long that took.</summary>
    public float WaitUntil(Func<bool> condition, float within = 10)
    {
        var start = Now;
        while (!condition())
        {
            if (Now - start > within)
                throw new TimeoutException($"Still waiting after {within} s in \"{Scene}\".");
            Frame();
        }

        return (float)(Now - start);
    }

    /// <summary>Loads a scene that holds just these objects.</summary>
    public void Show(params SceneObject[] objects)
    {
        Engine.Scenes.AddScene("Test", () => objects);
        Engine.Scenes.Load("Test");
        Frame();
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent input) => pending.Add(input);

    public void Pointer(InputKind kind, float x, float y) => Send(new InputEvent(kind, new Vector2(x, y)));

    public void Hit(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Send(new InputEvent(InputKind.KeyDown, Key: key));
        Frame();
    }

    public void Type(string text)
    {
        Send(new InputEvent(InputKind.Text, Text: text));
        Frame();
    }

    /// <summary>Clicks, within one frame, where the topmost visible control of that name is on the screen.</summary>
    public void Press(string name, int times = 1) => Press(
        Live<Control>().LastOrDefault(control => control.SceneObject.Name == name)
        ?? throw new InvalidOperationException($"\"{Scene}\" shows no control \"{name}\"."), times);

    /// <summary>More than once is a double or triple click.</summary>
    public void Press(Control control, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            PointAt(control, InputKind.PointerDown, isRepeatPress: i > 0);
            PointAt(control, InputKind.PointerUp);
        }

        Frame();
    }

    /// <summary>Clicks, within one frame, at a place in canvas units from the top left.</summary>
    public void ClickAt(Vector2 place, bool isRepeatPress = false)
    {
        PointAt(place, InputKind.PointerDown, isRepeatPress);
        PointAt(place, InputKind.PointerUp);
        Frame();
    }

    public void PointAt(Control control, InputKind kind, bool isRepeatPress = false) =>
        PointAt(new Vector2(control.SceneObject.Position.X, control.SceneObject.Position.Y), kind, isRepeatPress);

    /// <summary>At a place in canvas units from the top left.</summary>
    public void PointAt(Vector2 place, InputKind kind, bool isRepeatPress = false)
    {
        var pixel = place * Engine.Input.ScreenHeight / Canvas.Height;
        Send(new InputEvent(kind, new Vector2(pixel.X, Engine.Input.ScreenHeight - pixel.Y)) { IsRepeatPress = isRepeatPress });
    }

    public IEnumerable<T> Live<T>() where T : Component =>
        Engine.Scenes.Components.OfType<T>().Where(component => component.SceneObject.IsLive);

    public bool Shows(string name) => Engine.Scenes.Find(name) is not null;

    public string[] Texts() => [.. Live<Label>().Select(label => label.Text)];
}
