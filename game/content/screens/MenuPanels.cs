/*
 * Lays out the menu's main panel, the coin balance and the frame that both shops use. Buttons of
 * the main panel call the menu manager, while a shop's browsing and choosing go to the actions
 * passed in. MenuScene ties a shop together by making its price tag first, then giving the same
 * tag to the unlock manager and to the panel.
 */
using StockStill.Frontend;
using static StockStill.Platform.Kit;

namespace StockStill.Content;

/// <summary>The menu's panels that leave the figure in view.</summary>
internal static class MenuPanels
{
    private const float TopRow = 52;
    /// <summary>
    /// A share of the canvas height, so the Play button and the shop badge keep their relative
    /// place if the canvas changes.
    /// </summary>
    private const float UnderThumb = 0.86f * Canvas.Height;

    private static MainMenuManager Menu => MainMenuManager.Instance;

    /// <summary>
    /// The zero only fills the label until the balance is written. MenuScene fetches that label
    /// from the finished badge.
    /// </summary>
    public static SceneObject CoinBalance() => Badge(156, 56).At(100, TopRow).With(
        Pieces.Coin(46).At(-50, 0),
        Text("0", 30, 88).At(22, 0));

    public static SceneObject Main() => Group(
        Pieces.Logo().At(Middle, 178).Scaled(0.72f),
        IconButton("Free coins", Icons.Plus, Theme.Green, () => Menu.ShowPanelReward(), 52).At(214, TopRow - 3),
        IconButton("Help", Icons.Help, Theme.Blue, () => Menu.ShowPanelHelp(), 60).At(414, TopRow - 3),
        IconButton("Options", Icons.Options, Theme.Blue, () => Menu.ShowPanelOptions(), 60).At(488, TopRow - 3),
        TextButton("Hats", Theme.Plum, () => Menu.ShowPanelHat(), 208, 62, Icons.Hat).At(Middle - 112, 724),
        TextButton("Colours", Theme.Orange, () => Menu.ShowPanelColour(), 208, 62, Icons.Drop).At(Middle + 112, 724),
        TextButton("Play", Theme.Green, () => Menu.BeginGame(), 432, 96, Icons.Play).At(Middle, UnderThumb)).Named("Main Panel");

    /// <summary>
    /// The price tag comes last in the badge, so it is drawn over the tick and "Yours". It is
    /// slightly larger than the badge and hides it whole. The title also names the panel, as in
    /// "Hats Panel".
    /// </summary>
    public static SceneObject Shop(string title, SceneObject priceTag, Action previous, Action next, Action select) => Group(
        Heading(title, Theme.Plum).At(Middle, 160),
        IconButton("Previous", Icons.Previous, Theme.Blue, previous, 80).At(64, 480),
        IconButton("Next", Icons.Next, Theme.Blue, next, 80).At(Canvas.Width - 64, 480),
        Badge(220, 64).At(Middle, UnderThumb).With(
            Glyph(Icons.Tick, 34, Theme.Green).At(-58, 0),
            Text("Yours", 32, 110).At(24, 0),
            priceTag),
        IconButton("Back", Icons.Back, Theme.Coral, () => Menu.ShowPanelMain(), 72).At(90, 734),
        TextButton("Choose", Theme.Green, select, 344, 72).At(314, 734)).Named($"{title} Panel");

    /// <summary>Covers the shop's "Yours" while the browsed item is locked.</summary>
    public static SceneObject PriceTag(out Label price) => Pill(226, 74, Theme.Ink).At(0, 2).Named("Lock").With(
        Glyph(Icons.Lock, 38, Colour.White).At(-70, -1),
        Text("", 34, 76, colour: Theme.Gold).At(-2, 0).Whose(out price),
        Pieces.Coin(44).At(70, 0));
}
