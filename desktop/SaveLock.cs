using StockStill.Content;

namespace StockStill.Desktop;

/// <summary>Keeps a second copy of the game off a save folder, where each would write over the other's progress.</summary>
internal static class SaveLock
{
    /// <summary>
    /// The lock lasts until it is disposed or the process ends. Null for a folder that cannot be written, which needs none.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Only for reading, so that a read-only disk does not pass for another copy.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"{Game.Title} is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
