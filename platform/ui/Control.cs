namespace StockStill.Platform;

/// <summary>
/// An area that takes the pointer from whatever lies under it. By itself it does nothing else, as a panel needs.
/// </summary>
public class Control(Vector2 size) : Component
{
    public Vector2 Size { get; } = size;

    /// <summary>If set, the pointer passes through whenever this does not hold.</summary>
    public Func<bool>? OnlyWhile { get; init; }

    internal bool IsHighlighted { get; set; }

    /// <summary>The pointer-exit notification: drops the highlighted look.</summary>
    public void PointerExit() => IsHighlighted = false;

    internal bool Takes(Vector2 point)
    {
        if (OnlyWhile?.Invoke() == false || !Matrix4x4.Invert(SceneObject.WorldMatrix, out var toLocal))
            return false;
        var offset = Vector2.Abs(Vector2.Transform(point, toLocal));
        return offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
    }

    /// <summary>The pointer went down on it at this point of the canvas.</summary>
    internal virtual void PressAt(Vector2 point)
    {
    }

    internal virtual void Click()
    {
    }
}
