/*
 * Runs rewarded ads from the menu in a GameHost and checks the coins, the open panel and the
 * logged lines. Request makes the two presses that ask for an ad, after which a test moves the
 * game's time on until the ad has ended. Other tests check which content is shown and which game
 * id the ad service is given.
 */
using StockStill.Content;
using StockStill.Frontend;

namespace StockStill.Tests;

public class AdTests
{
    private const string Pick = "AD MANAGER IS: Network Ad Manager";

    [Fact]
    public void A_finished_view_pays_and_a_skipped_one_does_not()
    {
        using var game = new GameHost { [Keys.Coins] = 40 }.InMenu();
        Request(game);
        game.WaitUntil(() => game.Shows("Ad Spot"));
        game.Press("Skip");
        // Waits longer than the five seconds a full view takes, so that a late payment would show
        // in the balance.
        game.Wait(6);
        Assert.Equal((40, "Reward Panel"), (game[Keys.Coins], MenuTests.OpenPanel(game)));

        game.Press("Watch ad");
        Assert.Equal(5, game.WaitUntil(() => !game.Shows("Ad Spot")), 0.05);
        Assert.Equal((65, "Main Panel"), (game[Keys.Coins], MenuTests.OpenPanel(game)));
        Assert.Contains("65", game.Texts());
        // One line precedes the requests and each of the two requests adds another; only the full
        // view logs a finish.
        Assert.Equal([Pick, Pick, Pick, "Reward finished"], game.Lines);
    }

    [Fact]
    public void A_second_request_fails_while_the_first_is_playing()
    {
        using var game = new GameHost().InMenu();
        Request(game);
        // Asks again before any time has passed for the first ad, so this request fails and only
        // the first pays its 25 coins.
        game.Press("Watch ad");
        game.Wait(7);

        Assert.Equal(25, game[Keys.Coins]);
        Assert.Equal(["Reward failed", "Reward finished"], game.Lines[^2..]);
    }

    [Fact]
    public void A_waiting_request_outlives_the_menu_and_still_pays()
    {
        using var game = new GameHost().InMenu();
        Request(game);
        // Loads the menu afresh and then a course while the request is pending. The checks for a
        // single manager show that the second menu added no duplicate.
        game.InMenu().OnCourse(0).Wait(7);

        Assert.Equal(25, game[Keys.Coins]);
        Assert.Equal("0", MainMenuManager.Instance.labelTotalCoins.Text); // the menu that has gone is left alone
        Assert.Single(game.Live<AdManager>());
        Assert.Single(game.Live<NetworkAdManager>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Content_that_is_no_ad_is_not_shown()
    {
        using var game = new GameHost().InMenu();
        // Stocked before the request, so that the request meets content of the wrong kind; neither
        // a finish nor a failure is logged.
        game.Engine.Ads.Stock(new AdSettings().RewardedPlacement, new PlacementContent());
        Request(game);
        game.Wait(7);

        Assert.Equal([Pick, Pick], game.Lines);
    }

    /// <summary>
    /// The editor has no id of its own and shares the one for iOS.
    /// </summary>
    [Theory]
    [InlineData(AppStore.ANDROID, "a")]
    [InlineData(AppStore.IOS, "i")]
    [InlineData(AppStore.EDITOR, "i")]
    public void The_store_chooses_the_game_id(AppStore store, string id)
    {
        var ads = new AdSettings { AppStore = store, GameIdAndroid = "a", GameIdIOS = "i", TestMode = false };
        using var game = new GameHost(settings: new GameSettings { Ads = ads }).InMenu();
        Assert.Equal((id, false), game.Engine.Ads.Account);
    }

    /// <summary>
    /// Needs the main panel open, and returns without waiting for the ad to appear.
    /// </summary>
    private static void Request(GameHost game)
    {
        game.Press("Free coins");
        game.Press("Watch ad");
    }
}
