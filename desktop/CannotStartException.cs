namespace StockStill.Desktop;

/// <summary>Ends the program with one sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
