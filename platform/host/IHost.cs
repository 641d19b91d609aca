namespace StockStill.Platform;

/// <summary>
/// What the engine asks of the machine. The picture and the sound are not here: a host reads those after each frame.
/// </summary>
public interface IHost
{
    void Log(string line);

    void LogError(string line);

    /// <summary>A haptic impact. A device without impact pulses does nothing, rather than an ordinary vibration.</summary>
    void Pulse(Impact impact);

    /// <summary>Hands an address to the system browser or store; false when that was refused.</summary>
    bool TryOpen(string address);

    /// <summary>The text on the system clipboard, empty when it holds none.</summary>
    string ClipboardText { get; set; }

    /// <summary>
    /// How far right of a label's middle the host draws a caret that stands before the given index of its text.
    /// </summary>
    float CaretX(Label label, int index);
}

public enum Impact
{
    Medium,
    Heavy,
}
