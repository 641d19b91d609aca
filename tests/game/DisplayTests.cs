/*
 * Checks what a player sees in a race: ordinals, the win ratio, the swipe hint, the menu over the
 * race and the camera's framing. Apart from the ordinals, each test drives a whole game through a
 * GameHost. Stored counters are set before the race opens, and the checks then read the visible
 * texts and panels or the camera.
 */
using StockStill.Content;
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Tests;

public class DisplayTests
{
    /// <summary>
    /// 11, 12, 13 and 111 take "th" in spite of their last digit, and so do negative numbers.
    /// </summary>
    [Fact]
    public void Ordinals_follow_English() => Assert.Equal(
        "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 111th 0th 999th -1th -21th",
        string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 22, 101, 111, 0, 999, -1, -21 }.Select(UIManager.Ordinal)));

    /// <summary>
    /// The win is added before reducing: 3 and 6 become 4:6, shown as 2:3. The last case gives 0
    /// wins against int.MinValue losses, whose common divisor, 2 to the power 31, does not fit an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "1:0")]
    [InlineData(3, 6, "2:3")]
    [InlineData(4, 5, "1:1")]
    [InlineData(-1, int.MinValue, "0:-1")]
    public void The_ratio_includes_this_race_and_is_reduced(int winsBefore, int lossesBefore, string ratio)
    {
        using var game = new GameHost { [Keys.TotalWins] = winsBefore, [Keys.TotalLosses] = lossesBefore };
        game.InMenu().Open(Courses.All[0].Name).PutOverTheLine(GameHost.Player);
        Assert.Contains($"Win/Loss Ratio: {ratio}", game.Texts());
    }

    /// <summary>
    /// The counter holds the races before this one, so 2 means the third race, the last with a
    /// hint.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_hint_shows_in_the_first_three_races(int gamesBefore, bool shown)
    {
        using var game = new GameHost { [Keys.TotalGames] = gamesBefore }.InMenu();
        game.Leave("Play");
        Assert.Equal(shown, game.Shows("Swipe Hint"));
    }

    [Fact]
    public void The_menu_lies_over_the_race_and_its_buttons_do_not_move_the_runner()
    {
        using var game = new GameHost().OnCourse(0);
        var fastest = 0f;
        // Keeps the highest speed of all frames, so that even a brief start caused by a button
        // press is caught.
        game.AfterFrame = () => fastest = Math.Max(fastest, GameHost.Player.ForwardVelocity);
        game.Press("Menu");
        game.Wait(1);
        game.Press("Resume");
        Assert.Equal((0, 119, false), (fastest, GameHost.Race.SecondsLeft, game.Shows("Menu Panel")));

        game.PutOverTheLine(GameHost.Player);
        // After the finish the menu opens on top of the result, and both panels stay active.
        game.Hit(Key.Back);
        Assert.True(game.Shows("Menu Panel") && game.Shows("Result Panel"));
        game.Leave("Quit");
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void The_camera_zooms_in_and_keeps_player_and_doll_in_view_from_every_corner()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs();
        var camera = game.Engine.Scenes.MainCamera!;
        // The view starts wide, at nearly 90 degrees, and has narrowed to 64 after seven seconds.
        Assert.InRange(camera.FieldOfView, 89, 90);
        game.Wait(7);
        Assert.Equal(64, camera.FieldOfView);

        foreach (var (x, z) in new[] { (-5.6f, -3), (5.6f, -3), (-5.6f, 39), (5.6f, 39) })
        {
            game.Put(GameHost.Player, x, z);
            // Gives the camera a second to follow the jump to the new corner.
            game.Wait(1);
            foreach (var subject in new[] { GameHost.Player.SceneObject, GameHost.Race.doll.SceneObject })
                Assert.True(camera.ToCanvas(subject.Position) is { X: > 50 and < 490, Y: > 50 and < 850 });
        }
    }
}
