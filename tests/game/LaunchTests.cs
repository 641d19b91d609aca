/*
 * Covers the way from start to race: the opening scenes, the choice of level, the loading of
 * settings and the link to the privacy page. Tests of what lasts between runs give two GameHosts
 * the same temporary folder, one after the other. Settings are loaded through a WindowlessHost,
 * whose Errors list collects the complaints about damaged files.
 */
using StockStill.Content;
using StockStill.Frontend;

namespace StockStill.Tests;

public class LaunchTests
{
    [Fact]
    public void A_first_launch_goes_through_the_disclaimer_and_a_second_does_not()
    {
        using var folder = new TemporaryFolder();
        // The block disposes the first game before the second opens the same folder.
        using (var game = new GameHost(saveFolder: folder.Path))
        {
            Assert.Equal(6, game.WaitUntil(() => game.Scene == SceneNames.Disclaimer), 0.05);
            Assert.False(game.Shows("OK"));
            game.Press("I agree");
            game.Press("I agree");
            Assert.False(game.Shows("OK"));

            game.Press("I agree");
            game.Press("OK");
            // The agreement is stored at once, while the disclaimer is still the current scene.
            Assert.Equal((1, SceneNames.Disclaimer), (game[Keys.DisclaimerAgreed], game.Scene));
            game.Leave("OK");
            Assert.Equal(SceneNames.MainMenu, game.Scene);
        }

        using var again = new GameHost(saveFolder: folder.Path);
        Assert.Equal(6, again.WaitUntil(() => again.Scene == SceneNames.MainMenu), 0.05);
        Assert.Empty(again.Errors);
    }

    /// <summary>
    /// The stored level counts only once two games have been played; before that, course 0 is used.
    /// A stored number outside the list, such as 5 or -1, also falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 0)]
    [InlineData(1, 0, 3, 0)]
    [InlineData(2, 0, 3, 3)]
    [InlineData(2, 2, 3, 3)]
    [InlineData(2, 0, 5, 0)]
    [InlineData(2, 0, -1, 0)]
    public void The_level_follows_from_the_counters(int games, int newLevel, int stored, int expected)
    {
        using var game = new GameHost().InMenu();
        (game[Keys.TotalGames], game[Keys.NewLevel], game[Keys.LevelNo]) = (games, newLevel, stored);

        LevelChanger.InScene.FadeToGameScene();
        LevelChanger.InScene.FadeToLevel(SceneNames.Disclaimer); // dropped, as a fade is under way
        game.Wait(0.5f);

        // The number written back must match the scene, so a rejected level is replaced in the
        // preferences as well.
        Assert.Equal((expected, Courses.All[expected].Name), (game[Keys.LevelNo], game.Scene));
    }

    [Fact]
    public void The_closing_curtain_takes_the_clicks_so_that_the_stored_level_is_the_one_played()
    {
        // Five games played puts every race past the first two, which are fixed to course 0.
        using var game = new GameHost { [Keys.TotalGames] = 5 };
        for (var race = 0; race < 5; race++)
        {
            // Presses Play twice, and a third time during the fade. If a later press got through,
            // it could store another level than the one already being loaded.
            game.InMenu().Press("Play", times: 2);
            game.Wait(0.2f);
            game.Leave("Play");
            Assert.Equal(game.Scene, Courses.All[game[Keys.LevelNo]].Name);
        }
    }

    /// <summary>
    /// In the second case the store address comes before the break in the JSON, yet it is dropped
    /// too: a file that fails to parse gives nothing but defaults. A null for the ads or for the
    /// whole file is also an error.
    /// </summary>
    [Theory]
    [InlineData("""{"storeURL": "https://example.org", "ads": {"appStore": "IOS"}}""", "https://example.org", 0)]
    [InlineData("""{"storeURL": "https://example.org", """, "", 1)]
    [InlineData("""{"ads": null}""", "", 1)]
    [InlineData("null", "", 1)]
    public void Damaged_settings_are_named_and_the_defaults_apply(string json, string store, int errors)
    {
        using var folder = new TemporaryFolder();
        using var host = new WindowlessHost();
        File.WriteAllText(folder["settings.json"], json);

        Assert.Equal(store, GameSettings.Load(folder.Path, host).StoreURL);
        Assert.Equal(errors, host.Errors.Count(error => error.Contains("settings.json", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Both names hold characters with a meaning in a URI. Left unescaped, %41 would be read back
    /// as the letter A, and # would cut the path short.
    /// </summary>
    [Theory]
    [InlineData("100%41")]
    [InlineData("C# jeux à 100%")]
    public void The_privacy_link_keeps_the_folder_s_name(string name)
    {
        using var folder = new TemporaryFolder();
        using var host = new WindowlessHost();
        var page = Path.Combine(Directory.CreateDirectory(folder[name]).FullName, "privacypolicy.htm");
        File.WriteAllText(page, "");

        Assert.Equal(page, new Uri(GameSettings.Load(folder[name], host).PrivacyPolicyURL).LocalPath);
    }

    [Fact]
    public void The_privacy_link_opens_the_bundled_page()
    {
        using var host = new WindowlessHost();
        using var game = new GameHost(settings: GameSettings.Load(AppContext.BaseDirectory, host)).Open(SceneNames.Disclaimer);

        game.Press("Privacy policy");
        // The link is a file URI, so its local path can be read directly to prove that it leads to
        // the right page.
        Assert.Contains("Nothing leaves your machine", File.ReadAllText(new Uri(Assert.Single(game.Links)).LocalPath));
    }
}
