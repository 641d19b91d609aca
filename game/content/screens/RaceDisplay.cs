/*
 * Builds everything drawn over a race: the place and time badges, the GO and STOP paddles, the
 * swipe hint, and the panels for elimination, result and pause. Describe creates the widgets
 * first, collects the labels and animators that will change, and gives them to one UIManager. From
 * then on buttons call that manager, and paddles follow its Up flag through their animators.
 * Motions driven by time alone move the hint and the confetti.
 */
using StockStill.Race;
using static StockStill.Platform.Kit;
using static StockStill.Content.Pieces;

namespace StockStill.Content;

/// <summary>What lies over a race. The display keeps to the corners of the top quarter, which does not steer.</summary>
internal static class RaceDisplay
{
    /// <summary>
    /// Two such buttons and a gap of 16 fill the content width. Their centres lie HalfButton / 2 +
    /// 8 either side of the middle: for a width of 416, each is 200 wide and centred at -108 or
    /// 108.
    /// </summary>
    private const float HalfButton = (ContentWidth - 16) / 2;

    /// <summary>
    /// Read when a button is pressed, since the widgets are made before the manager is.
    /// </summary>
    private static UIManager Display => UIManager.Instance;

    public static SceneObject Describe()
    {
        // The dash and the empty time are only starting texts. The labels, animators and hint
        // taken out here are what the manager changes later.
        var hud = Group(
            Badge(116, 72).At(76, 54).With(Text("–", 44, 100).Whose(out Label place)),
            Badge(116, 48).At(76, 126).With(Text("", 30, 100).Whose(out Label time)),
            IconButton("Menu", Icons.Menu, Theme.Blue, () => Display.ShowPanelMenu(), 60).At(492, 48),
            Paddle(GoSign(108)).Whose(out Animator go),
            Paddle(StopSign(108)).Whose(out Animator stop),
            SwipeHint().As(out var hint)).Named("HUD Panel");

        // Initialisers run from top to bottom, so Result must come before the three labels it
        // hands out.
        var display = new UIManager
        {
            panelGameHUD = hud,
            panelEliminated = Eliminated(),
            panelWon = Result(out var wonPlace, out var wonCoins, out var wonRatio),
            panelMenu = Menu(),
            signGo = go,
            signStop = stop,
            labelPlace = place,
            labelTime = time,
            helperSwipe = hint,
            labelWonPlace = wonPlace,
            labelWonCoins = wonCoins,
            labelWonRatio = wonRatio,
        };
        // The panels follow the HUD so that they are drawn over it.
        return Screen("Display", hud, display.panelEliminated, display.panelWon, display.panelMenu).With(display);
    }

    /// <summary>A sign on a handle, which swings in from beyond the right edge.</summary>
    private static SceneObject Paddle(SceneObject sign)
    {
        // The group's origin is the far end of the handle, so rolling the group swings the sign in
        // an arc. The sign's own roll of -14 cancels the raised paddle's 14 and leaves the
        // lettering upright.
        var paddle = Group(Plate(140, 16, Paints.Brown, 8).At(-60, 0), sign.At(-160, 0).Turned(roll: -14)).At(616, 194);
        // The channel says how far the paddle is raised: 0 is down, 1 is up.
        var (up, down) =
            (new AnimationState((_, time, channels) => channels[0] = Ease.Pop(time / 0.22f)), AnimationState.Holding(0));
        // Going up needs no blend because the state itself moves over 0.22 seconds. Going down
        // does, since that state is a constant 0 and would otherwise snap. The channel then maps 0
        // to -90 degrees and 1 to 14.
        return paddle.With(new Animator
        {
            Default = down,
            Transitions = [Transition.OnBool(UIManager.Up, true, up, 0), Transition.OnBool(UIManager.Up, false, down, 0.12f)],
            Apply = channels => paddle.Turned(roll: float.Lerp(-90, 14, channels[0])),
        });
    }

    private static SceneObject SwipeHint()
    {
        // One opacity covers both the pill and the hand. It is full until 7 seconds and fades to
        // nothing at 8, while the hand goes on swaying by its own motion.
        var opacity = new Opacity();
        return Group(
                Pill(456, 50, Theme.Ink.Faded(0.82f)).At(0, 50)
                    .With(Text("Hold to run, drag to steer, let go to stop", 22, 430, colour: Colour.White)),
                Glyph(Icons.Hand, 76, Colour.White, Theme.Ink)
                    .With(new Motion((hand, time) => hand.At(90 * Ease.Wave(time, 2.2f), -16))))
            .At(Middle, 868).Named("Swipe Hint").Inactive()
            .With(opacity, new Motion((_, time) => opacity.Value = Ease.Linear(8 - time)));
    }

    // The two cards leave the player's figure in view below them.
    private static SceneObject Eliminated() => Card(450, 324,
        Heading("Eliminated!", Theme.Coral),
        Text("The doll got you this time.", 28).At(0, 82),
        TextButton("Retry", Theme.Green, () => Display.NewGame(), icon: Icons.Retry).At(0, 160),
        TextButton("Next", Theme.Blue, () => Display.NextGame(), HalfButton, 68, Icons.Next).At(-HalfButton / 2 - 8, 254),
        Quit().At(HalfButton / 2 + 8, 254)).Named("Eliminated Panel");

    /// <summary>
    /// The place, coins and ratio start blank and are handed out for the manager to fill. Confetti
    /// comes first in the group, so it falls behind the card.
    /// </summary>
    private static SceneObject Result(out Label place, out Label coins, out Label ratio) => Group(
        Confetti(),
        Card(410, 412,
            Heading("", Theme.Orange).Whose(out place),
            Coin(72).At(-62, 98),
            Text("", 56, 130, alignLeft: true).At(52, 98).Whose(out coins),
            Text("", 25, colour: Theme.SoftInk).At(0, 170).Whose(out ratio),
            TextButton("Next", Theme.Green, () => Display.NextGame(), icon: Icons.Play).At(0, 248),
            TextButton("Retry", Theme.Blue, () => Display.NewGame(), HalfButton, 68, Icons.Retry).At(-HalfButton / 2 - 8, 342),
            Quit().At(HalfButton / 2 + 8, 342))).Named("Result Panel");

    /// <summary>In the top quarter, since a press anywhere lower would set the runner off under the doll's eyes.</summary>
    private static SceneObject Menu() => Group(
        Blocker(Theme.Ink.Faded(0.3f)),
        Card(124, 216,
            Text("The race goes on!", 24, colour: Theme.SoftInk).At(0, 30),
            TextButton("Resume", Theme.Green, () => Display.HidePanelMenu(), height: 62, icon: Icons.Play).At(0, 84),
            TextButton("Retry", Theme.Blue, () => Display.NewGame(), HalfButton, 58, Icons.Retry).At(-HalfButton / 2 - 8, 162),
            Quit(58).At(HalfButton / 2 + 8, 162))).Named("Menu Panel");

    /// <summary>
    /// The height is a parameter because the pause card's lower row is 58 high, not 68, and both
    /// buttons in a row should match.
    /// </summary>
    private static SceneObject Quit(float height = 68) =>
        TextButton("Quit", Theme.Coral, () => Display.Quit(), HalfButton, height, Icons.Home);

    /// <summary>
    /// Remainders scatter the scraps without a random generator. Scrap 4 starts at y = -408, falls
    /// at 248 a second and so enters the canvas after about 1.6 seconds, turning 110 degrees a
    /// second. Nothing wraps round, so the shower passes once. Across, positions count from the
    /// canvas's left edge, so the group has to stay at the origin.
    /// </summary>
    private static SceneObject Confetti() => Group(Enumerable.Range(0, 44).Select(i => Plate(16, 10, Theme.Bright(i), 3)
        .With(new Motion((scrap, time) => scrap
            .At(i * 211 % Canvas.Width + 22 * Ease.Wave(time + i * 0.3f, 1.3f), time * (230 + i * 37 % 130) - 20 - i * 97 % 420)
            .Turned(roll: time * (i % 7 - 3) * 110 + i * 40)))));
}
