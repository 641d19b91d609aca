namespace StockStill.Desktop;

/// <summary>The part of the window that the game fills, in pixels from the window's bottom left.</summary>
internal readonly record struct Picture(int X, int Y, int Width, int Height, bool FillsWindow)
{
    /// <summary>The largest portrait picture that fits, centred.</summary>
    public static Picture Within(int windowWidth, int windowHeight)
    {
        var height = Math.Max(2, Math.Min(windowHeight, windowWidth * Canvas.Height / Canvas.Width));
        var width = height * Canvas.Width / Canvas.Height;
        return new Picture((windowWidth - width) / 2, (windowHeight - height) / 2, width, height,
            (width, height) == (windowWidth, windowHeight));
    }
}
