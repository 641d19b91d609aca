namespace StockStill.Platform;

/// <summary>Something the player did. Positions are in pixels of the picture, from its bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = default, string Text = "")
{
    /// <summary>A press so soon after the last, and so near it, that the two make a double click.</summary>
    public bool IsRepeatPress { get; init; }
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The pointer was taken away, as when the window loses focus: a release that presses nothing.</summary>
    PointerCancel,
    KeyDown,
    Text,
}

public enum Key
{
    Back,
    Digit1,
    Digit2,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    // Editing commands, made with whatever keys the machine uses for them.
    SelectAll,
    Cut,
    Copy,
    Paste,
}
