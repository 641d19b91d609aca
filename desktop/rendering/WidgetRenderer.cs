/*
 * Turns world labels and the widget trees of the canvases into boxes and sprites for one
 * QuadBatch. Draw adds the labels first and then each canvas from its root down, so parents lie
 * beneath their children and later siblings on top. Text goes through a TextLayout that is kept
 * for each component, and each letter becomes a sprite of the atlas. A ModelView breaks the batch,
 * as its mesh is drawn directly by the WorldRenderer.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Draws the world labels, and over them the canvases.</summary>
internal sealed class WidgetRenderer(GL gl, Font font, Atlas atlas, WorldRenderer world)
{
    /// <summary>
    /// Both widths are in texels of the atlas and stay below Atlas.Spread, the margin of 10 texels
    /// round each shape.
    /// </summary>
    private const float TextOutline = 4.5f;
    private const float IconOutline = 6;

    private readonly QuadBatch batch = new(gl, atlas);
    private readonly WorldLabelPlacer placer = new();
    /// <summary>
    /// Holds its keys weakly, so a layout can be collected along with its component and needs no
    /// removal.
    /// </summary>
    private readonly ConditionalWeakTable<Component, TextLayout> layouts = [];

    public void Draw(Engine engine, Camera camera, Picture picture)
    {
        // Must come before the first Add, because the batch writes it into each vertex.
        batch.PixelsPerUnit = (float)picture.Height / Canvas.Height;
        foreach (var label in placer.Place(engine.Scenes.Components, camera))
            Add(label);
        for (var i = 0; i < engine.Ui.Canvases.Count; i++)
            AddTree(engine.Ui.Canvases[i].SceneObject, 1);
        batch.Flush();
    }

    private void AddTree(SceneObject widget, float opacity)
    {
        // Opacity multiplies down the tree: 0.5 within 0.5 gives 0.25. Returning below skips the
        // children as well, so hiding a widget hides all that it holds.
        opacity *= widget.Find<Opacity>()?.Value ?? 1;
        if (!widget.IsLive || opacity <= 0 || widget.LocalScale <= 0)
            return;

        for (var i = 0; i < widget.Components.Count; i++)
        {
            switch (widget.Components[i])
            {
                case Box box:
                    batch.AddBox(widget.WorldMatrix, Vector2.Zero, box.Size, box.Radius, box.Colour.Faded(opacity));
                    break;
                case Image image:
                    Add(image, opacity);
                    break;
                case Label label:
                    Add(label, opacity);
                    break;
                case ModelView view:
                    // Draws the widgets gathered so far, so that they end up beneath the model and
                    // the later ones above it.
                    batch.Flush();
                    // Otherwise the depths of the world, or of an earlier model, could hide parts
                    // of this one.
                    gl.Clear(ClearBufferMask.DepthBufferBit);
                    world.Draw(view);
                    break;
            }
        }

        for (var i = 0; i < widget.Children.Count; i++)
            AddTree(widget.Children[i], opacity);
    }

    private void Add(Image image, float opacity)
    {
        var (toCanvas, sprite, scale) =
            (image.SceneObject.WorldMatrix, atlas.SpriteOf(image.Icon), image.Size / Atlas.IconTexels);
        // An outline is 3 units wide, turned into texels: size 72 has scale 1 and takes 3 texels,
        // size 36 takes 6, and smaller icons stay at 6.
        if (image.Outline is { } outline)
            batch.AddSprite(toCanvas, sprite, Vector2.Zero, scale, Math.Min(IconOutline, 3 / scale), outline.Faded(opacity));
        batch.AddSprite(toCanvas, sprite, Vector2.Zero, scale, 0, image.Colour.Faded(opacity));
    }

    private void Add(Label label, float opacity)
    {
        var toCanvas = label.SceneObject.WorldMatrix;
        // A layout serves for as long as the text is equal; a new text replaces it.
        var layout = Kept(label, label.Text) ?? Keep(label, new TextLayout(font, label));
        if (label.IsSelected)
        {
            // The selection spans the whole text with 5 units to spare at each end, and is added
            // before the letters to lie behind them.
            var (start, end) = (layout.CaretAt(0), layout.CaretAt(label.Text.Length));
            var size = new Vector2(end.X - start.X + 10, 1.25f * layout.FontSize);
            batch.AddBox(toCanvas, (start + end) / 2, size, 6, Theme.Blue.Faded(0.45f * opacity));
        }

        AddText(toCanvas, layout, label.Colour.Faded(opacity), label.Outline?.Faded(opacity));
        if (label.Caret is { } caret)
            batch.AddBox(toCanvas, layout.CaretAt(caret), new Vector2(3, 1.1f * layout.FontSize), 1.5f, Theme.Blue);
    }

    private void Add(PlacedLabel placed)
    {
        var (label, centre, fontSize, opacity) = placed;

        // Laid out once at size 1 and scaled, as its size changes with every step.
        var toCanvas = Matrix4x4.CreateScale(fontSize) * Matrix4x4.CreateTranslation(centre.X, centre.Y, 0);
        var layout = Kept(label, label.Text)
            ?? Keep(label, new TextLayout(font, label.Text, 1, new Vector2(100, 2), alignLeft: false));
        // Squaring makes the outline fade faster than the letters: at opacity 0.5 it has only
        // 0.25.
        AddText(toCanvas, layout, label.Colour.Faded(opacity), Theme.Ink.Faded(opacity * opacity), 1.5f * TextOutline);
    }

    private void AddText(
        in Matrix4x4 toCanvas, TextLayout layout, Colour colour, Colour? outline, float outlineWidth = TextOutline)
    {
        // All outlines first, so that none covers the letter before it.
        if (outline is { } edge)
            AddLetters(toCanvas, layout, outlineWidth, edge);
        AddLetters(toCanvas, layout, 0, colour);
    }

    private void AddLetters(in Matrix4x4 toCanvas, TextLayout layout, float grow, Colour colour)
    {
        // Letters are kept at 48 texels an em, so a font size of 24 draws them at 0.5 units a
        // texel.
        foreach (var letter in layout.Letters)
            batch.AddSprite(
                toCanvas, atlas.SpriteOf(letter.Glyph), letter.Origin, layout.FontSize / Atlas.EmTexels, grow, colour);
    }

    private TextLayout? Kept(Component owner, string text) =>
        layouts.TryGetValue(owner, out var layout) && layout.Text == text ? layout : null;

    private TextLayout Keep(Component owner, TextLayout layout)
    {
        layouts.AddOrUpdate(owner, layout);
        return layout;
    }
}
