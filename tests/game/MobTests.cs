/*
 * Checks how the computer's runners are placed, dressed, frozen, shot and finished. Each test
 * builds its own GameHost, brings a race to the wanted state with the RaceSetUp helpers, and steps
 * it on with Wait and WaitUntil, whose result is the seconds that passed. Looks and late freezing
 * hang on chance, so they are averaged over many races and compared within a tolerance.
 */
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Tests;

public class MobTests
{
    [Fact]
    public void Runners_get_their_own_places_names_and_now_and_then_looks()
    {
        using var game = new GameHost();
        var mobs = new List<Mob>();
        for (var race = 0; race < 40; race++)
        {
            var runners = game.OnCourse(0).Live<Runner>().ToList();
            Assert.Equal(9, runners.DistinctBy(runner => runner.Place().Z).Count());
            // The last spawn point has to stay free, so nobody may stand exactly on it.
            Assert.DoesNotContain(runners, runner => runner.Place() == game.Engine.Scenes.FindTagged(Tags.Spawn)[^1].Position);
            mobs.AddRange(runners.OfType<Mob>());
        }

        // The optional number runs from 0 to 68: the first branch takes 0 to 59, the second 60 to
        // 68.
        Assert.All(mobs, mob => Assert.Matches(@"^\p{Lu}[\p{Ll}']+([1-5]?\d|6[0-8])?$", mob.nameplate.Text));
        // Eight mobs in each of 40 races make 320 samples, for which 0.08 is nearly three standard
        // deviations of an even chance.
        Assert.Equal(1 / 2.0, mobs.Average(mob => char.IsDigit(mob.PlayerName[^1]) ? 1 : 0), 0.08);
        Assert.Equal(1 / 3.0, mobs.Average(mob => mob.Colour != Colour.Red ? 1 : 0), 0.08);
        Assert.Equal(1 / 4.0, mobs.Average(mob => mob.Hat != Hat.NONE ? 1 : 0), 0.08);
        // Max compares the enum's numbers, so this fails both if a mob wears a later hat and if
        // none of the 320 draws this one.
        Assert.Equal(Hat.CAP_GREEN, mobs.Max(mob => mob.Hat));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void One_in_six_freezes_too_late_whatever_the_frame_rate_and_the_rest_set_off_again(int framesASecond)
    {
        using var game = new GameHost { FrameSeconds = 1f / framesASecond };
        var shot = 0;
        for (var race = 0; race < 50; race++)
        {
            // Side by side on a course whose first phase outlasts the staggered start, so that all run and are seen.
            var mobs = game.OnCourse(3).Live<Mob>().ToList();
            game.AfterFrame = () =>
                mobs.ForEach(mob => mob.SceneObject.Position = new Vector3(1.3f * mobs.IndexOf(mob) - 4.5f, 0, 49.5f));
            game.WaitUntil(() => GameHost.Race.Turned);
            game.Wait(0.6f);
            // Whoever still has speed 0.6 seconds after the turn is late. Speed is the test, since
            // the callback above resets the positions.
            var late = mobs.FindAll(mob => mob.ForwardVelocity > 0);
            game.AfterFrame = null;
            game.WaitUntil(() => !GameHost.Race.Turned);

            Assert.Equal(late, mobs.FindAll(mob => mob.Dead));
            shot += late.Count;
            game.Wait(1.2f);
            Assert.All(mobs.Except(late), mob => Assert.True(mob.ForwardVelocity > 0));
        }

        Assert.Equal(1 / 6.0, shot / 400.0, 0.05);
    }

    [Fact]
    public void A_shot_runner_loses_its_name_and_is_cleared_away_three_units_behind_the_player()
    {
        using var game = new GameHost().OnCourse(0);
        game.WaitUntil(() => game.Live<Mob>().Any(mob => mob.Dead), within: 60);
        var mob = game.Live<Mob>().First(mob => mob.Dead);
        game.Wait(5);
        Assert.False(mob.nameplate.SceneObject.IsLive);

        var z = mob.Place().Z - game.Course.StartZ;
        // Put counts z from the start line, hence the subtraction above. The player changes sides
        // between the two checks, while the limit of 3 is measured along z alone.
        game.Put(GameHost.Player, -5.5f, z + 2.9f);
        Assert.False(mob.SceneObject.IsRemoved);
        game.Put(GameHost.Player, 5.5f, z + 3.1f);
        Assert.True(mob.SceneObject.IsRemoved);
    }

    [Fact]
    public void A_runner_finishes_a_moment_after_the_line_turns_round_and_keeps_its_place()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs(keep: 1);
        var mob = game.Live<Mob>().Single();
        game.PutOverTheLine(mob);

        Assert.InRange(game.WaitUntil(() => mob.Won), 0.12, 0.27);
        Assert.Equal(180, mob.ragDoll.Yaw, 0.01);
        game.Wait(1);
        // The player is still running, yet stays second of two because the finished mob keeps
        // first place.
        Assert.Equal("2nd", UIManager.Instance.labelPlace.Text);
    }

    [Fact]
    public void Queued_shots_sound_one_by_one_from_the_first_second_on()
    {
        using var game = new GameHost { FrameSeconds = 0.005f }.OnCourse(0);
        for (var i = 0; i < 3; i++)
            AudioManager.Instance.QueueShot(Vector3.Zero);

        // Each shot gives one pulse, so the pulses time the queue; frames of 0.005 seconds are
        // fine enough for these ranges.
        Assert.Equal(1, game.WaitUntil(() => game.Pulses.Count == 1), 0.01);
        Assert.InRange(game.WaitUntil(() => game.Pulses.Count == 2), 0.045, 0.105);
        Assert.InRange(game.WaitUntil(() => game.Pulses.Count == 3), 0.045, 0.105);
    }
}
