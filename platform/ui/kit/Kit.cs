namespace StockStill.Platform;

/// <summary>Ready-made widgets in the house style. Sizes and positions are canvas units.</summary>
public static class Kit
{
    public const float Middle = Canvas.Width / 2f;
    public const float CardWidth = 468;

    /// <summary>The width inside a card's margins.</summary>
    public const float ContentWidth = 404;

    public const float ButtonHeight = 76;

    private const float Lip = 7;

    public static SceneObject Layer(string name, int order, params IEnumerable<SceneObject> widgets) =>
        new SceneObject(name).With(new Canvas { Order = order }).With(widgets);

    public static SceneObject Group(params IEnumerable<SceneObject> widgets) => new SceneObject().With(widgets);

    public static SceneObject Plate(float width, float height, Colour colour, float radius) =>
        new SceneObject().With(new Box(new Vector2(width, height), colour, radius));

    public static SceneObject Pill(float width, float height, Colour colour) => Plate(width, height, colour, height / 2);

    /// <summary>A slip of paper for a figure or two, with an edge that sets it off from a pale background.</summary>
    public static SceneObject Badge(float width, float height)
    {
        var radius = Math.Min(height / 2, 28);
        return Group(
            Plate(width + 4, height + 7, Theme.PaperEdge, radius + 2).At(0, 1.5f), Plate(width, height, Theme.Paper, radius));
    }

    /// <summary>Covers the whole picture, with a margin that keeps its soft edge out of sight.</summary>
    public static SceneObject Sheet(Colour colour) =>
        Plate(Canvas.Width + 16, Canvas.Height + 16, colour, 8).At(Middle, Canvas.Height / 2f);

    /// <summary>A sheet that also takes every click.</summary>
    public static SceneObject Blocker(Colour colour, Func<bool>? onlyWhile = null) =>
        Sheet(colour).With(new Control(new Vector2(Canvas.Width, Canvas.Height)) { OnlyWhile = onlyWhile });

    public static SceneObject Glyph(Icon icon, float size, Colour colour, Colour? outline = null) =>
        new SceneObject().With(new Image(icon, size, colour) { Outline = outline });

    public static SceneObject Text(
        string text, float fontSize, float width = ContentWidth, int lines = 1, Colour? colour = null, bool alignLeft = false) =>
        new SceneObject().With(new Label(text, fontSize, new Vector2(width, fontSize * 1.3f * lines))
        {
            Colour = colour ?? Theme.Ink,
            AlignLeft = alignLeft,
        });

    /// <summary>Light text with a dark edge, which reads over anything.</summary>
    public static SceneObject Outlined(string text, float fontSize, float width, Colour? colour = null, Colour? outline = null)
    {
        Text(text, fontSize, width, colour: colour ?? Colour.White).Whose(out Label label);
        label.Outline = outline ?? Theme.Ink;
        return label.SceneObject;
    }

    /// <summary>
    /// A sheet of paper that pops up at <paramref name="y"/>. Its contents are placed from the middle of its top edge.
    /// </summary>
    public static SceneObject Card(float y, float height, params IEnumerable<SceneObject> contents) => Group(
            Plate(CardWidth, height, Theme.PaperEdge, 36).At(0, Lip + 2),
            Plate(CardWidth, height, Theme.Paper, 36).With(new Control(new Vector2(CardWidth, height))),
            Group(contents).At(0, -height / 2))
        .At(Middle, y)
        .With(new Motion((card, time) => card.LocalScale = 0.88f + 0.12f * Ease.Pop(time / 0.22f)));

    /// <summary>A title on a banner that straddles the top edge of a card.</summary>
    public static SceneObject Heading(string text, Colour colour) => Group(
        Pill(348, 72, colour.Deep()).At(0, 5),
        Pill(348, 72, colour),
        Outlined(text, 36, 304, outline: colour.Deep()));

    public static SceneObject TextButton(
        string caption, Colour colour, Action onClick, float width = ContentWidth, float height = ButtonHeight, Icon? icon = null)
    {
        var fontSize = 0.42f * height;
        if (icon is null)
            return Key(caption, colour, onClick, width, height, Outlined(caption, fontSize, width - 20, outline: colour.Deep()));

        // The icon and the caption are centred together, going by the font's average letter.
        var (iconRoom, textWidth) =
            (1.35f * fontSize, Math.Min(0.56f * fontSize * caption.Length, width - 24 - 1.35f * fontSize));
        return Key(caption, colour, onClick, width, height,
            Outlined(caption, fontSize, textWidth, outline: colour.Deep()).At(iconRoom / 2, 0),
            Glyph(icon, fontSize, Colour.White, colour.Deep()).At((fontSize - iconRoom - textWidth) / 2, 0));
    }

    public static SceneObject IconButton(string name, Icon icon, Colour colour, Action onClick, float size = 64) =>
        Key(name, colour, onClick, size, size, Glyph(icon, size * 0.54f, Colour.White, colour.Deep()));

    /// <summary>A raised key that brightens when selected and sinks when pressed.</summary>
    private static SceneObject Key(
        string name, Colour colour, Action onClick, float width, float height, params SceneObject[] caption)
    {
        var radius = 0.32f * height;
        var face = Plate(width, height, colour, radius).Whose(out Box box).With(caption);
        return Group(Plate(width, height, colour.Deep(), radius).At(0, Lip), face).Named(name)
            .With(new Button(new Vector2(width, height + Lip), onClick, look =>
            {
                box.Colour = look == ButtonLook.Selected ? colour.Towards(Colour.White, 0.18f) : colour;
                face.At(0, look == ButtonLook.Pressed ? Lip - 2 : 0);
            }));
    }
}
