namespace StockStill.Frontend;

/// <summary>Lets the selection follow the pointer, so that no two buttons ever look selected at once.</summary>
public sealed class HighlightFix : Component
{
    protected override void OnPointerEnter()
    {
        if (!Ui.IsChangingSelection)
            Ui.Select(SceneObject);
    }

    protected override void OnDeselect() => SceneObject.Get<Control>().PointerExit();
}
