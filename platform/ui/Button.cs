namespace StockStill.Platform;

public enum ButtonLook
{
    Normal,
    Selected,
    Pressed,
}

/// <summary>Acts when the pointer goes down and comes up on it.</summary>
public sealed class Button(Vector2 size, Action onClick, Action<ButtonLook> show) : Control(size)
{
    protected internal override void OnAnimate() => show(
        Ui.Pressed == this && IsHighlighted ? ButtonLook.Pressed
        : Ui.Selected == SceneObject || IsHighlighted ? ButtonLook.Selected
        : ButtonLook.Normal);

    internal override void Click() => onClick();
}
