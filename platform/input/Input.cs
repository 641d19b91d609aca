namespace StockStill.Platform;

/// <summary>The primary pointer and the keys, as of this frame.</summary>
public sealed class Input
{
    private readonly HashSet<Key> keysDown = [];
    private bool pressed;

    /// <summary>The picture's height in pixels; the host keeps it up to date.</summary>
    public int ScreenHeight { get; set; } = Canvas.Height;

    /// <summary>In pixels from the picture's bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerWentDown { get; private set; }

    /// <summary>Also true for the one frame that holds the whole of a very short click.</summary>
    public bool PointerHeld => pressed || PointerWentDown;

    public bool WentDown(Key key) => keysDown.Contains(key);

    internal void Read(ReadOnlySpan<InputEvent> events)
    {
        PointerWentDown = false;
        keysDown.Clear();
        foreach (var input in events)
        {
            switch (input.Kind)
            {
                case InputKind.PointerMove:
                    PointerPosition = input.Position;
                    break;
                case InputKind.PointerDown:
                    (PointerPosition, pressed, PointerWentDown) = (input.Position, true, true);
                    break;
                case InputKind.PointerUp:
                    (PointerPosition, pressed) = (input.Position, false);
                    break;
                case InputKind.PointerCancel:
                    pressed = false;
                    break;
                case InputKind.KeyDown:
                    keysDown.Add(input.Key);
                    break;
            }
        }
    }
}
