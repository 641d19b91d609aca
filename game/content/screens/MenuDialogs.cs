/*
 * Lays out the dialogs for options, free coins, rating, help and the player's name. Each is a card
 * over a dimmed picture, and its buttons do nothing themselves but call the menu manager.
 * MenuScene builds the panels while it is filling in that manager, so labels and the text input
 * are handed back to it for later use. Back and Rule hold the layout that several dialogs share.
 */
using StockStill.Frontend;
using static StockStill.Platform.Kit;
using static StockStill.Content.Pieces;

namespace StockStill.Content;

/// <summary>The menu's panels that lie over the figure.</summary>
internal static class MenuDialogs
{
    /// <summary>In letters; a stored name is shown cut to it, in the race too.</summary>
    public const int LongestName = 14;

    /// <summary>
    /// Looked up at each click and not while the panels are built, because the manager that
    /// receives them is still being put together then.
    /// </summary>
    private static MainMenuManager Menu => MainMenuManager.Instance;

    /// <summary>
    /// The two captions are handed out because the manager needs the labels inside the buttons, not
    /// the buttons.
    /// </summary>
    public static SceneObject Options(out Label audio, out Label haptics) => Dialog("Options", Theme.Plum, 476,
        TextButton("Audio", Theme.Blue, () => Menu.ToggleAudio()).At(0, 106).Whose(out audio),
        TextButton("Haptics", Theme.Blue, () => Menu.ToggleHaptics()).At(0, 202).Whose(out haptics),
        TextButton("Change name", Theme.Blue, () => Menu.ShowPanelName()).At(0, 298),
        Back().At(0, 402)).Named("Options Panel");

    /// <summary>
    /// The amount comes from AdManager, so the promise follows the constant or value used there.
    /// Invariant formatting keeps it the same in every locale.
    /// </summary>
    public static SceneObject Reward() => Dialog("Free coins", Theme.Orange, 500,
        Coin(104).At(-72, 124).With(new Motion((coin, time) => coin.Turned(roll: 10 * Ease.Wave(time, 1.8f)))),
        Outlined(FormattableString.Invariant($"+{AdManager.Reward}"), 72, 160, Theme.Gold).At(62, 124),
        Text("Watch a short ad to the end and the coins are yours.", 26, lines: 2).At(0, 230),
        TextButton("Watch ad", Theme.Green, () => Menu.ShowReward(), icon: Icons.Play).At(0, 330),
        Back("No thanks").At(0, 426)).Named("Reward Panel");

    /// <summary>
    /// Stars sit 76 apart round the centre and pop up 0.1 seconds after one another: the first
    /// starts at 0.3 seconds, the fifth at 0.7.
    /// </summary>
    public static SceneObject Rate() => Dialog("Having fun?", Theme.Orange, 476,
        Group(Enumerable.Range(0, 5).Select(i => Glyph(Icons.Star, 66, Theme.Gold, Theme.Orange).At(76 * (i - 2), 110)
            .With(new Motion((star, time) => star.Scaled(Ease.Pop((time - 0.3f - 0.1f * i) / 0.3f)))))),
        Text("You're getting good at this! Would you rate the game?", 26, lines: 2).At(0, 204),
        TextButton("Rate it", Theme.Green, () => Menu.OpenRatingPage(), icon: Icons.Star).At(0, 306),
        Back("No thanks").At(0, 402)).Named("Rate Panel");

    /// <summary>
    /// Heights are set by hand, so a longer rule needs more lines and the rows below it moved. The
    /// time limit in the text is likewise plain wording, not read from the race.
    /// </summary>
    public static SceneObject Help() => Dialog("How to play", Theme.Plum, 728,
        Rule(108, Glyph(Icons.Hand, 68, Colour.White, Theme.Ink),
            "Press and hold low on the screen to run. Drag left or right to steer."),
        Rule(220, StopSign(80), "Let go when the doll turns round. If she sees you moving, you're out!"),
        Rule(362, Showpiece(Toys.Drum(Theme.Coral).At(0, -0.9f, 0), 35),
            "She can't see you close behind a toy. " +
            "Moving toys knock you over, and if you get up while she's watching, you're out!", lines: 5),
        Rule(504, Coin(74), "Finish within two minutes. The better your place, the more coins."),
        Text("Coins buy hats and colours.", 22, colour: Theme.SoftInk).At(0, 580),
        Back().At(0, 654)).Named("Help Panel");

    public static SceneObject Name()
    {
        // The label must exist before the text input, which is given it to write in.
        var field = Text("", 36, ContentWidth - 40).Whose(out Label label);
        return Dialog("Your name", Theme.Plum, 330,
            Text("What should we call you?", 26).At(0, 80),
            Plate(ContentWidth, ButtonHeight, Theme.SoftInk, 24).At(0, 152)
                .With(Plate(ContentWidth - 8, ButtonHeight - 8, Colour.White, 20), field)
                .With(new TextInput(new Vector2(ContentWidth, ButtonHeight), label, LongestName, () => Menu.SaveName())),
            IconButton("Back", Icons.Back, Theme.Coral, () => Menu.ShowPanelMain(), ButtonHeight).At(-164, 256),
            TextButton("Save", Theme.Green, () => Menu.SaveName(), 312).At(46, 256)).Named("Name Panel");
    }

    /// <summary>
    /// Only the caption varies: refusing an offer leads to the main panel just as Back does.
    /// </summary>
    private static SceneObject Back(string caption = "Back") =>
        TextButton(caption, Theme.Coral, () => Menu.ShowPanelMain(), icon: Icons.Back);

    /// <summary>
    /// The words fill a box 304 wide round x = 52, so they begin at -100, to the right of the
    /// picture.
    /// </summary>
    private static SceneObject Rule(float y, SceneObject picture, string words, int lines = 3) =>
        Group(picture.At(-162, 0), Text(words, 23, 304, lines, alignLeft: true).At(52, 0)).At(0, y);
}
