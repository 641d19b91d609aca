/*
 * Checks the hat and colour shops in the menu: browsing, buying, leaving, quick clicks and what is
 * worn afterwards. Input mostly goes through the named buttons, and results are read from the open
 * panel, the avatar on show and the stored values. What the avatar shows and what is stored can
 * differ while browsing, so the tests look at both.
 */
using System.Globalization;
using StockStill.Frontend;

namespace StockStill.Tests;

public class ShopTests
{
    private static IEnumerable<string> WornHats => UnlockManager.Instance.avatar.head.Children.Select(hat => hat.Name);

    /// <summary>
    /// Gives -1 if the body's colour is not in the list, which matches no expected index.
    /// </summary>
    private static int ShownColour =>
        Array.IndexOf(UnlockManager.Instance.ColourList, UnlockManager.Instance.avatar.body.Get<MeshRenderer>().Material.Colour);

    /// <summary>
    /// The last item is reached by one step back from item 0, so the test also covers the
    /// wrap-around.
    /// </summary>
    [Theory]
    [InlineData("Hats", "Hat", 14, 100)]
    [InlineData("Colours", "Colour", 11, 50)]
    public void An_item_is_bought_once_and_only_with_enough_coins(string shop, string key, int last, int price)
    {
        using var game = new GameHost { [Keys.Coins] = price - 1 }.InMenu();
        game.Press(shop);
        Assert.False(game.Shows("Lock"));
        game.Press("Previous");
        Assert.True(game.Shows("Lock"));
        Assert.Contains($"{price}", game.Texts());

        game.Press("Choose");
        // One coin short: the offer of a reward opens, and neither the coins nor the choice
        // change.
        Assert.Equal(("Reward Panel", price - 1, 0), (MenuTests.OpenPanel(game), game[Keys.Coins], game[key]));

        game[Keys.Coins] = price;
        // Goes through the menu again after the stored coins were changed, then repeats the
        // purchase with exactly the price.
        game.InMenu().Press(shop);
        game.Press("Previous");
        game.Press("Choose");
        Assert.Equal(("Main Panel", 0, last, 1),
            (MenuTests.OpenPanel(game), game[Keys.Coins], game[key], game[$"{key}Unlocked{last}"]));
        Assert.Contains("0", game.Texts());

        // With no coins left, Next wraps from the last item to 0 and Previous goes back, so both
        // choices must be free.
        foreach (var (step, chosen) in new[] { ("Next", 0), ("Previous", last) })
        {
            game.Press(shop);
            game.Press(step);
            game.Press("Choose");
            Assert.Equal((0, chosen), (game[Keys.Coins], game[key]));
        }
    }

    [Fact]
    public void Leaving_the_shop_restores_the_hat_and_keeps_the_browsed_colour()
    {
        using var game = new GameHost { [Keys.Hat] = 2, [Keys.Colour] = 4 }.InMenu();
        foreach (var shop in new[] { "Hats", "Colours" })
        {
            game.Press(shop);
            game.Press("Next");
            game.Press("Back");
        }

        Assert.Equal(["TOP"], WornHats);
        // Colour 5 was only looked at: the avatar keeps showing it while 4 stays stored.
        Assert.Equal((5, 4), (ShownColour, game[Keys.Colour]));
    }

    [Fact]
    public void Every_hat_loads_in_Turkish_too_and_faces_the_camera()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            using var game = new GameHost().InMenu();
            game.Press("Hats");
            for (var hat = Hat.BOWLER; hat < Hat.LAST_HAT; hat++)
            {
                game.Press("Next");
                Assert.Equal([hat.ToString()], WornHats);
                Assert.Equal(180, UnlockManager.Instance.avatar.head.Children[0].Yaw, 0.1);
            }

            Assert.Equal("Hats/hat_wizard", AvatarCustomiser.GetHatPrefabName(Hat.WIZARD));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("Hats", "Choose")]
    [InlineData("Hats", "Back")]
    [InlineData("Help", "Back")]
    public void A_double_click_that_leaves_a_panel_starts_no_race(string opened, string name)
    {
        using var game = new GameHost().InMenu();
        game.Press(opened);
        game.Wait(0.5f); // until the dialog has popped up to its full size
        // The first click closes the panel and the second meets the main panel that has just
        // appeared.
        game.Press(name, times: 2);
        game.Wait(1);
        Assert.Equal((SceneNames.MainMenu, "Main Panel"), (game.Scene, MenuTests.OpenPanel(game)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Quick_clicks_all_count_on_an_arrow_and_never_reach_a_button_that_has_just_appeared(int times)
    {
        using var game = new GameHost { [Keys.Coins] = 50 }.InMenu();
        game.Press("Colours");
        game.Press("Next", times);
        game.Press("Back");
        game.Press("Colours", times);
        // Two clicks must show colour 2 and three colour 3. The 50 coins are the price of a
        // colour, so a stray click on Choose would show up as a purchase.
        Assert.Equal(("Colours Panel", times, 50), (MenuTests.OpenPanel(game), ShownColour, game[Keys.Coins]));
    }

    [Fact]
    public void Two_changes_in_one_frame_leave_one_hat()
    {
        using var game = new GameHost { [Keys.Hat] = 1 }.InMenu();
        // Called directly because no frame may pass in between; from hat 1 the two steps lead to
        // 3, and the hat skipped must not stay on the head.
        UnlockManager.Instance.NextHat();
        UnlockManager.Instance.NextHat();
        game.Frame();
        Assert.Equal(["COWBOY"], WornHats);
    }

    /// <summary>
    /// Hats end at 14 and colours at 11, so 15 and 12 are the first numbers past the end.
    /// </summary>
    [Theory]
    [InlineData(7, 3, Hat.JESTER, 3)]
    [InlineData(15, 12, Hat.NONE, 0)]
    [InlineData(-1, -1, Hat.NONE, 0)]
    public void Stored_looks_are_worn_in_menu_and_race_and_impossible_ones_count_as_the_first(
        int hat, int colour, Hat worn, int shown)
    {
        using var game = new GameHost { [Keys.Hat] = hat, [Keys.Colour] = colour }.InMenu();
        game.Frame();
        // A bare head has no children and reads as NONE, while two hats at once would make
        // SingleOrDefault throw.
        Assert.Equal((worn.ToString(), shown), (WornHats.SingleOrDefault("NONE"), ShownColour));

        game.Leave("Play");
        Assert.Equal((worn, UnlockManager.Instance.ColourList[shown]), (GameHost.Player.Hat, GameHost.Player.Colour));
    }
}
