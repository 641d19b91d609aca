/*
 * Keeps a dictionary of preferences in one JSON file, with PreferencesJson turning it into text
 * and back. Read belongs before the first TryWrite, because its outcome decides whether this
 * object may write at all. A missing file, or a damaged one that could be moved aside, gives an
 * empty dictionary and leaves writing allowed. A file that cannot be read, even after the retries,
 * blocks every later write. File errors are logged and turned into a result rather than thrown.
 */
using System.Text.Json;

namespace StockStill.Platform;

/// <summary>The preferences on disk.</summary>
internal sealed class PreferencesFile(string folder, IHost host)
{
    // Five seconds in all, which outlasts a backup tool or a virus scanner that has the file open.
    private const int ReadRetries = 50;
    private const int RetryMilliseconds = 100;

    private readonly string path = Path.Combine(folder, "preferences.json");
    /// <summary>
    /// Set once a read fails and never cleared, since saving the empty dictionary would then
    /// replace values that may still be intact.
    /// </summary>
    private bool mustBeSpared;
    private bool writeFailureLogged;

    public Dictionary<string, object> Read()
    {
        try
        {
            return ReadText() is { } json ? ParseOrSetAside(json) : [];
        }
        catch (Exception error) when (IsFileError(error))
        {
            mustBeSpared = true;
            host.LogError($"{path} cannot be read, so it is left as it is and nothing is saved in this run: {error.Message}");
            return [];
        }
    }

    /// <summary>Writes a temporary file and renames it, so that a kill at any moment leaves the old state or the new.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        if (mustBeSpared)
            return false;

        try
        {
            Directory.CreateDirectory(folder);
            var temporary = path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                PreferencesJson.Write(stream, values);
                // The contents must be on disk before the rename, or a power cut could leave the
                // new name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!writeFailureLogged)
                host.LogError($"Progress cannot be saved to {path}: {error.Message}");
            writeFailureLogged = true;
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Null when there is no file.</summary>
    private string? ReadText()
    {
        // Makes up to 51 attempts with 50 waits between them, after which the IOException goes on
        // to Read. A refusal of access is not retried.
        for (var retries = 0; ; retries++)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (IOException) when (retries < ReadRetries)
            {
                Thread.Sleep(RetryMilliseconds);
            }
        }
    }

    private Dictionary<string, object> ParseOrSetAside(string json)
    {
        try
        {
            return PreferencesJson.Parse(json);
        }
        catch (JsonException error)
        {
            // If this move fails with a file error, Read catches it and spares the damaged file
            // too.
            File.Move(path, path + ".bad", overwrite: true);
            host.LogError($"{path} is damaged and was kept as {path}.bad: {error.Message}");
            return [];
        }
    }
}
