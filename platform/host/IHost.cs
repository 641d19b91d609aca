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
}

public enum Impact
{
    Medium,
    Heavy,
}
