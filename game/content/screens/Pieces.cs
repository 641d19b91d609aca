using StockStill.Frontend;
using static StockStill.Platform.Kit;

namespace StockStill.Content;

/// <summary>Widgets that several of the game's screens share.</summary>
internal static class Pieces
{
    public static readonly Colour Dimmed = Theme.Ink.Towards(Theme.Plum, 0.2f).Faded(0.68f);

    /// <summary>A screen's canvas, with <see cref="HighlightFix"/> on each of its buttons.</summary>
    public static SceneObject Screen(string name, params SceneObject[] widgets)
    {
        var screen = Layer(name, order: 0, widgets);
        foreach (var widget in screen.Hierarchy().Where(widget => widget.Find<Button>() is not null))
            widget.With(new HighlightFix());
        return screen;
    }

    /// <summary>A card with a heading, over a dimmed picture.</summary>
    public static SceneObject Dialog(string title, Colour colour, float height, params SceneObject[] contents) =>
        Group(Blocker(Dimmed), Card(Canvas.Height / 2f + 16, height, [Heading(title, colour), .. contents]));

    public static SceneObject Coin(float size) => Group(
        Glyph(Icons.Round, size, Theme.Orange),
        Glyph(Icons.Round, 0.8f * size, Theme.Gold),
        Glyph(Icons.Star, 0.52f * size, Theme.Paper));

    public static SceneObject GoSign(float size) => Sign(Icons.Round, "GO", Theme.Green, size, 0.44f);

    public static SceneObject StopSign(float size) => Sign(Icons.Octagon, "STOP", Theme.Coral, size, 0.28f);

    /// <summary>The game's name in toy blocks, which drop into place one by one.</summary>
    public static SceneObject Logo() => Group(Game.Title.ToUpperInvariant().Where(char.IsLetter).Select((letter, i) =>
    {
        var (colour, row, column) = (Theme.Bright(i + i / 5 * 4), i / 5, i % 5);
        return Group(
                Plate(84, 84, colour.Deep(), 18).At(0, 8),
                Plate(84, 84, colour, 18),
                Outlined(letter.ToString(), 64, 80, outline: colour.Deep()))
            .Turned(roll: (i * 7 % 5 - 2) * 2.5f)
            .With(new Motion((block, time) => block
                .At(91 * (column - 2), 100 * row - 50 + 2.5f * Ease.Wave(time - 0.22f * i, 2.4f))
                .Scaled(Ease.Pop((time - 0.05f * i) / 0.3f))));
    }));

    /// <summary>A model that turns slowly on the spot; <paramref name="scale"/> is canvas units to one of its own.</summary>
    public static SceneObject Showpiece(Mesh mesh, float scale, float turnedBy = 0)
    {
        var view = new ModelView(mesh, new Material(Colour.White));
        return new SceneObject().Scaled(scale).With(
            view,
            new Motion((_, time) => view.Rotation = Rotations.Of(-16, 0, 0) * Rotations.Yaw(150 + turnedBy + 50 * time)));
    }

    private static SceneObject Sign(Icon shape, string word, Colour colour, float size, float lettering) => Group(
        Glyph(shape, size, Colour.White, colour.Deep()),
        Glyph(shape, 0.87f * size, colour),
        Text(word, lettering * size, 0.8f * size, colour: Colour.White));
}
