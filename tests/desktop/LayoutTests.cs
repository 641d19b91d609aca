/*
 * Checks the picture's place in a window, the wrapping of text, the font's coverage and the choice
 * of name plates. The text and coverage tests share one Font and build no scene. The name plates
 * need objects and a camera, which a WindowlessHost holds for them.
 */
using System.Text;
using StockStill.Desktop;

namespace StockStill.Tests;

public class LayoutTests
{
    private static readonly Font Font = new();

    /// <summary>
    /// The picture keeps its shape and is centred: a window of 270 by 1000 halves it to 270 by 480,
    /// with (1000 - 480) / 2 = 260 above.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 960, 530, 0, 540, 960)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void Other_window_shapes_are_letterboxed(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Picture(x, y, width, height, x + y == 0), Picture.Within(windowWidth, windowHeight));

    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("Two lines of text", 2, false)]
    [InlineData("Dungeon: Catacombs Of The Forgotten Necromancer", 3, true)]
    [InlineData("WWWWWWWWWWWWWW", 1, true)]
    public void Text_wraps_and_shrinks_to_stay_in_its_box(string text, int lines, bool shrinks)
    {
        var layout = new TextLayout(Font, text, 30, new Vector2(200, 80), alignLeft: false);

        Assert.Equal((lines, shrinks), (layout.Letters.DistinctBy(letter => letter.Origin.Y).Count(), layout.FontSize < 30));
        // Letter positions count from the middle of the box, so its width of 200 runs from -100 to
        // 100.
        Assert.All(layout.Letters, letter => Assert.True(letter.Origin.X >= -100 && letter.Origin.X + letter.Advance <= 100));
    }

    [Fact]
    public void The_font_has_every_letter_of_every_word_list_in_both_cases()
    {
        var letters = typeof(Definition).Assembly.GetManifestResourceNames().Select(file => file.Split('.'))
            .SelectMany(list => WordLists.Load(list[0], list[1])[list[1]])
            .SelectMany(word => word + word.ToUpperInvariant()).Distinct();

        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(letters, letter => Font.GlyphOf(new Rune(letter)) == 0);
    }

    [Fact]
    public void Name_plates_give_way_to_what_is_kept_in_view_and_to_one_another()
    {
        static SceneObject Plate(string text, float x) => new SceneObject().At(x, 0, 10).With(new WorldLabel { Text = text });
        using var host = new WindowlessHost();
        host.Show(
            new SceneObject().With(new Camera()),
            Plate("own", 0).With(new KeepInView(new Vector3(-0.5f, -1, 0), new Vector3(0.5f, 1, 0))),
            Plate("covering", 0.8f), Plate("clear", -2.5f), Plate("crowding", -2.6f));

        // The plate at 0.8 is dropped beside the one at 0 with its kept box, and of the two only
        // 0.1 apart just the first is placed.
        var placed = new WorldLabelPlacer().Place(host.Engine.Scenes.Components, host.Engine.Scenes.MainCamera!);
        Assert.Equal(["own", "clear"], placed.Select(label => label.Label.Text));
    }
}
