namespace StockStill.Desktop;

/// <summary>The shaders and the font, which are built into the program.</summary>
internal static class Embedded
{
    public static byte[] Bytes(string file)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException(null, file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
