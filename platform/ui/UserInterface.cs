namespace StockStill.Platform;

/// <summary>Routes the pointer and the keyboard to controls, and keeps the selection.</summary>
public sealed class UserInterface
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Control> onShow = [];
    private readonly List<Control> onShowAtFirstPress = [];
    private Control? hovered;

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public SceneObject? Selected { get; private set; }

    /// <summary>True while the previous selection is being told that it has lost it.</summary>
    public bool IsChangingSelection { get; private set; }

    /// <summary>The text input that has the keyboard, if any.</summary>
    public TextInput? Typing => ListOnShow(onShow).Find(control => control is TextInput) as TextInput;

    internal Control? Pressed { get; private set; }

    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;

        IsChangingSelection = true;
        foreach (var component in Selected?.Components ?? [])
            component.OnDeselect();
        Selected = target;
        IsChangingSelection = false;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Handle(ReadOnlySpan<InputEvent> events, int screenHeight)
    {
        if (Selected is { IsLive: false })
            Select(null);
        if (hovered is { SceneObject.IsLive: false })
            Hover(null);

        foreach (var input in events)
        {
            var point = new Vector2(input.Position.X, screenHeight - input.Position.Y) * Canvas.Height / screenHeight;
            if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
                Hover(FirstTaking(ListOnShow(onShow), point));

            Act(input, point);
        }
    }

    private void Act(InputEvent input, Vector2 point)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // The rest of a double click is not meant for whatever its first click brought on show or uncovered,
                // so it goes only to a control that the first press would have found at the same place.
                if (!input.IsRepeatPress)
                    ListOnShow(onShowAtFirstPress);
                Pressed = FirstTaking(onShowAtFirstPress, point) == hovered ? hovered : null;
                Select(hovered?.SceneObject);
                hovered?.IsHighlighted = true;
                Pressed?.PressAt(point);
                break;
            case InputKind.PointerUp:
                var clicked = Pressed == hovered ? Pressed : null;
                Pressed = null;
                clicked?.Click();
                break;
            case InputKind.PointerCancel:
                Pressed = null;
                Hover(null);
                break;
            case InputKind.KeyDown:
                Typing?.Press(input.Key);
                break;
            case InputKind.Text:
                Typing?.Type(input.Text);
                break;
        }
    }

    private void Hover(Control? control)
    {
        if (control == hovered)
            return;

        hovered?.PointerExit();
        hovered = control;
        if (control is null)
            return;

        control.IsHighlighted = true;
        foreach (var component in control.SceneObject.Components)
            component.OnPointerEnter();
    }

    /// <summary>Fills the list with the controls on show, from the top down.</summary>
    private List<Control> ListOnShow(List<Control> list)
    {
        list.Clear();
        for (var i = canvases.Count - 1; i >= 0; i--)
            Add(canvases[i].SceneObject);
        return list;

        void Add(SceneObject node)
        {
            if (!node.IsLive)
                return;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                Add(node.Children[i]);
            if (node.Find<Control>() is { } control)
                list.Add(control);
        }
    }

    private static Control? FirstTaking(List<Control> controls, Vector2 point)
    {
        foreach (var control in controls)
        {
            if (control.Takes(point))
                return control;
        }

        return null;
    }
}
