namespace StockStill.Platform;

/// <summary>
/// The root of a layer of widgets. Whatever the window's size, a canvas is 540 by 960 units with y running down,
/// and a widget is centred on its object's position. Later objects lie over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order { get; init; }

    protected internal override void OnCreate() => Ui.Add(this);

    protected internal override void OnRemove() => Ui.Remove(this);
}
