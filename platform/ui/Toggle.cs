namespace StockStill.Platform;

/// <summary>A switch that starts off, and shows its mark while it is on.</summary>
public sealed class Toggle(Vector2 size, SceneObject mark, Action onChanged) : Control(size)
{
    public bool IsOn { get; private set; }

    protected internal override void OnCreate() => mark.Active = IsOn;

    internal override void Click()
    {
        mark.Active = IsOn = !IsOn;
        onChanged();
    }
}
