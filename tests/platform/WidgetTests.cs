/*
 * Drives buttons, raw pointer input and a text field through the host as a player would, and
 * checks what gets through. Layers with a higher order lie on top, which the tests use to cover a
 * button and uncover it again. Pointer events are queued between frames and take effect when a
 * frame runs, while the clicks field counts button presses or submits.
 */
namespace StockStill.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private int clicks;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(960)]
    [InlineData(333)]
    public void A_click_needs_press_and_release_on_an_uncovered_button(int screenHeight)
    {
        host.Engine.Input.ScreenHeight = screenHeight;
        host.Show(
            Kit.Layer("over", order: 1, Kit.Blocker(Colour.White)).Inactive().As(out var cover),
            Kit.Layer(
                "under", order: 0, Kit.TextButton("Go", Theme.Green, () => clicks++).At(270, 100).Whose(out Button button)));

        host.Press(button);
        Assert.Equal(1, clicks);

        // Three gestures that must not count: pressed here but released elsewhere, pressed
        // elsewhere but released here, and cancelled before the release.
        host.PointAt(button, InputKind.PointerDown);
        host.Pointer(InputKind.PointerUp, 0, 0);
        host.Pointer(InputKind.PointerDown, 0, 0);
        host.PointAt(button, InputKind.PointerUp);
        host.PointAt(button, InputKind.PointerDown);
        host.Pointer(InputKind.PointerCancel, 0, 0);
        host.PointAt(button, InputKind.PointerUp);
        host.Frame();
        // The same press that worked at first now lands on the blocker, so the count stays at 1.
        cover.Active = true;
        host.Press(button);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, 1)] // the cover comes off: its double click must not press what lay under it
    [InlineData(true, 2)] // the cover stays, and takes both clicks
    public void The_rest_of_a_double_click_never_reaches_what_its_first_click_uncovered(bool coverStays, int coverClicks)
    {
        var coverClicked = 0;
        SceneObject? cover = null;
        host.Show(
            Kit.Layer("under", order: 0, Kit.TextButton("Go", Theme.Green, () => clicks++).At(270, 100)),
            Kit.Layer("over", order: 1, Kit.TextButton("Close", Theme.Coral, () =>
            {
                coverClicked++;
                // Both buttons sit at the same place, so once the cover is hidden the second click
                // lands where Go lies.
                cover!.Active = coverStays;
            }).At(270, 100).Whose(out Button close)).As(out cover));

        host.Press(close, times: 2);
        Assert.Equal((coverClicks, 0), (coverClicked, clicks));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_held_for_one_frame()
    {
        // Press and release both arrive before the frame, which must still report the pointer as
        // held so that code polling once a frame sees it.
        host.Pointer(InputKind.PointerDown, 5, 5);
        host.Pointer(InputKind.PointerUp, 5, 5);
        host.Frame();
        Assert.True(host.Engine.Input is { PointerWentDown: true, PointerHeld: true });
        host.Frame();
        Assert.True(host.Engine.Input is { PointerWentDown: false, PointerHeld: false });
    }

    [Fact]
    public void Text_is_edited_by_whole_letters_up_to_the_limit()
    {
        var field = Kit.Text("", 20).Whose(out Label label);
        var input = new TextInput(label.Size, label, characterLimit: 5, onSubmit: () => clicks++);
        host.Show(Kit.Layer("form", order: 0, field.With(input)));

        // The line break is dropped, and e with its combining mark counts as one letter, as does
        // the emoji. That makes Z, o, ë, emoji and x the five allowed, and y and z are refused.
        host.Type("Zo\ne\u0308😀xyz");
        Assert.Equal("Zoe\u0308😀x", input.Text);

        // From before the x, two Backspaces remove the emoji and the ë with its mark. At Home,
        // Backspace does nothing and Delete takes the Z, leaving "ox" with the caret after the o.
        host.Hit(Key.Left, Key.Backspace, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.Right);
        host.Type("é");
        // Right and Delete have nothing to act on at the end, and Enter submits once.
        host.Hit(Key.End, Key.Right, Key.Delete, Key.Enter);
        Assert.Equal(("oéx", 1), (input.Text, clicks));
    }
}
