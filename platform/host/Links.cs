namespace StockStill.Platform;

public static class Links
{
    /// <summary>Opens a link in the system browser or store. One that is empty or refused is logged.</summary>
    public static void OpenLink(this IHost host, string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            host.Log("No address is set for this link.");
        else if (!host.TryOpen(address))
            host.LogError($"Could not open the link {address}");
    }
}
