/*
 * Follows whole races: the doll's rhythm, the clock, places and pay, the end of a race and what
 * the next one draws. Tests begin on a course through OnCourse, or in the menu where the loading
 * itself matters, and then step the frames. Results are read from three sides: the GameManager's
 * state, the panels and labels on show, and the stored values reached through the host's keys.
 * CarefulPlayer takes the pointer where a race must be played to its end.
 */
using StockStill.Content;
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Tests;

public class RaceTests
{
    private static GameManager Race => GameHost.Race;
    private static Player Player => GameHost.Player;

    /// <summary>
    /// Pairs each course with a frame rate between 10 and 144, so that finishing does not hang on
    /// one step size.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    [InlineData(2, 144)]
    [InlineData(3, 10)]
    [InlineData(4, 60)]
    public void A_careful_player_finishes_and_is_paid(int course, int framesASecond)
    {
        using var game = new GameHost(seed: 11 + course) { FrameSeconds = 1f / framesASecond }.OnCourse(course);
        // Hooked in before Play, so that the watch checks the frames of the whole race.
        game.AfterFrame = new RaceWatch(game).Check;
        new CarefulPlayer(game).Play();

        Assert.True(Player.Won && game.IsPlaying(AudioManager.Instance.clipWon));
        Assert.InRange(Race.PlayerPlace, 1, 7);
        // First place earns 7 coins and seventh 1; third, for example, gives 8 - 3 = 5.
        var coins = 8 - Race.PlayerPlace;
        Assert.Equal((coins, 6, 1, 5), (game[Keys.Coins], game[Keys.TotalGames], game[Keys.TotalWins], game[Keys.TotalLosses]));
        string[] result = [$"You came {UIManager.Ordinal(Race.PlayerPlace)}", $"x {coins}", "Win/Loss Ratio: 1:5"];
        // Nothing may be left over once the shown texts are taken away, so other texts on the
        // screen do no harm.
        Assert.Empty(result.Except(game.Texts()));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first game has a longer grace and doll 0 whatever is stored. After 5 games a stored 1 is
    /// used, while 7, which is no valid doll, falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.75, 0)]
    [InlineData(5, 1, 0.5, 1)]
    [InlineData(5, 7, 0.5, 0)]
    public void The_doll_turns_and_watches_after_the_grace_period(int games, int storedDoll, double grace, int doll)
    {
        using var game = new GameHost { [Keys.TotalGames] = games, [Keys.DollNumber] = storedDoll }.InMenu()
            .Open(Courses.All[0].Name);
        var display = UIManager.Instance;
        // The race is counted when it loads, and as a loss, so one that is abandoned stays lost.
        Assert.Equal((doll, games + 1, 1), (game[Keys.DollNumber], game[Keys.TotalGames], game[Keys.TotalLosses]));

        Assert.InRange(game.WaitUntil(() => Race.Turned), 2, 5.02);
        Assert.True(game.IsPlaying(AudioManager.Instance.clipDoll1) && display.signStop.GetBool("Up")
            && !display.signGo.GetBool("Up"));
        // Counted from the turn, because the wait before it has just ended there.
        Assert.Equal(grace, game.WaitUntil(() => Race.Watching), 0.02);
        Assert.InRange(Race.doll.SceneObject.Forward.Z, -1, -0.98);

        game.WaitUntil(() => !Race.Turned);
        Assert.True(!Race.Watching && game.IsPlaying(AudioManager.Instance.clipDoll2) && display.signGo.GetBool("Up"));
    }

    /// <summary>
    /// Half a second is 16 frames at 32 a second and 15 at 30. At the lower rate the doll stops
    /// about 8 degrees short, whose cosine is 0.99.
    /// </summary>
    [Theory]
    [InlineData(32, -1)]
    [InlineData(30, -0.99)] // rests just short
    public void The_digit_keys_turn_the_doll_and_nothing_else(int framesASecond, double facing)
    {
        using var game = new GameHost { FrameSeconds = 1f / framesASecond }.OnCourse(0);
        game.Hit(Key.Digit1);
        game.Wait(0.5f);
        Assert.Equal(facing, Race.doll.SceneObject.Forward.Z, 0.001);
        // The keys move only the figure. Both waits together last one second, and the doll's own
        // first turn takes at least 2.
        Assert.False(Race.Turned);

        game.Hit(Key.Digit2);
        game.Wait(0.5f);
        Assert.Equal(-facing, Race.doll.SceneObject.Forward.Z, 0.001);
    }

    [Fact]
    public void A_player_who_never_starts_is_shot_when_the_time_is_up()
    {
        using var game = new GameHost().OnCourse(0);
        var time = UIManager.Instance.labelTime;
        Assert.Equal("2:00", time.Text);
        game.Wait(109);
        Assert.Equal(("0:11", false), (time.Text, time.Colour == Colour.Red));
        game.Wait(1);
        Assert.Equal(("0:10", true), (time.Text, time.Colour == Colour.Red));

        // 110 seconds have passed, so the shot falls between 120.24 and 121.02, just after the
        // clock has run out.
        Assert.InRange(game.WaitUntil(() => Player.Dead, within: 12), 10.24, 11.02);
        game.Wait(11);
        Assert.Equal(("0:00", false), (time.Text, Race.Turned));
    }

    [Fact]
    public void Finishing_last_earns_nothing_and_costs_nothing()
    {
        using var game = new GameHost().OnCourse(0);
        // Puts all the mobs over the line before the player, side by side from x = -4 to 3, which
        // leaves ninth place.
        foreach (var (i, mob) in game.Live<Mob>().ToList().Index())
            game.Put(mob, i - 4, game.Course.Length + 3);
        game.PutOverTheLine(Player);

        // By the usual sum ninth place would pay 8 - 9 = -1, but the coins stay at 0. Finishing
        // last still counts as a win.
        Assert.Equal((9, 0, 1), (Race.PlayerPlace, game[Keys.Coins], game[Keys.TotalWins]));
    }

    [Fact]
    public void A_shot_runner_that_falls_into_the_finish_zone_does_not_finish()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs(keep: 1);
        var mob = game.Live<Mob>().Single();
        game.Hold();
        game.WaitUntil(() => Player.Dead && mob.Dead, within: 130);

        // Brings the zone to the bodies, since the dead do not move by themselves.
        game.Engine.Scenes.Create(() =>
            new SceneObject().With(new EndZone(), new Collider(Solid.Box(20, 4, 200), ColliderKind.Trigger)));
        game.Wait(1);

        Assert.Equal((false, false, 0, 0), (Player.Won, mob.Won, game[Keys.Coins], game[Keys.TotalWins]));
        Assert.True(game.Shows("Eliminated Panel"));
    }

    [Fact]
    public void A_shot_still_falls_after_the_finish_and_the_doll_carries_on_for_the_others()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs(keep: 1);
        game.WaitUntil(() => Race.Watching);
        game.Hold();
        game.Frame();
        // The doll has already seen the player move, and the shot is still on its way when the
        // line is crossed.
        game.PutOverTheLine(Player);
        Assert.True(game.Shows("Result Panel"));

        game.WaitUntil(() => Player.Dead, within: 1.1f);
        Assert.True(game.Shows("Eliminated Panel"));
        game.WaitUntil(() => !Race.Turned);
        // The mob that was kept is still running, so the doll must turn again.
        game.WaitUntil(() => Race.Turned);
    }

    [Fact]
    public void The_doll_rests_once_everybody_is_home()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs();
        game.PutOverTheLine(Player);
        // Here the timeout is the success: 12 seconds are more than twice the longest wait for a
        // turn.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(() => Race.Turned, within: 12));
    }

    [Fact]
    public void A_level_with_too_few_spawn_points_fails_at_load_by_name()
    {
        using var game = new GameHost().InMenu();
        var controller = new GameManager { mobPrefab = () => new SceneObject() };
        var failure = Assert.Throws<InvalidOperationException>(() => game.Show(new SceneObject().With(controller)));
        Assert.Contains("\"Test\" has too few spawn points", failure.Message);
    }

    [Fact]
    public void Retry_keeps_level_doll_and_wall_and_next_draws_them_anew()
    {
        using var game = new GameHost().InMenu();
        (string Level, int Doll, Colour Wall) Again(string button)
        {
            game.Hold();
            game.WaitUntil(() => Player.Dead, within: 130);
            // Releases the pointer held for running before the button is pressed.
            game.LetGo();
            game.Leave(button);
            return (game.Scene, game[Keys.DollNumber], game.WallColour());
        }

        game.Leave("Play");
        // The tuple is evaluated from left to right, so the first wall is read before Again leaves
        // that race.
        var (firstWall, second) = (game.WallColour(), Again("Next"));
        // The first Next after Play still leads to the first course with the same wall; only later
        // ones draw.
        Assert.Equal((Courses.All[0].Name, firstWall), (second.Level, second.Wall));

        var races = Enumerable.Range(0, 20).Select(_ => Again("Next")).ToList();
        Assert.Equal((5, 2), (races.DistinctBy(race => race.Level).Count(), races.DistinctBy(race => race.Doll).Count()));
        Assert.InRange(races.DistinctBy(race => race.Wall).Count(), 4, 7);
        // Both retries must repeat the last race drawn, level, doll and wall alike.
        Assert.Equal([races[^1], races[^1]], [Again("Retry"), Again("Retry")]);
    }
}
