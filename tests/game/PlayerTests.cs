/*
 * Drives the player through pointer input and checks running, steering, being shot, cover,
 * obstacles, walls and falls. Most tests clear the mobs away first, so that nobody else gives
 * cover or gets in the way. Where the doll would interfere, WithTheDollAsleep comes before the
 * runner is placed, because it lets race time pass. Rules that must hold throughout are asserted
 * in AfterFrame, while end states are checked after a wait.
 */
using StockStill.Content;
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Tests;

public class PlayerTests
{
    private static Player Player => GameHost.Player;

    [Fact]
    public void Holding_gains_full_speed_in_a_second_and_letting_go_loses_it_in_a_tenth()
    {
        // A frame of 1/32 second is exact in binary, so the speeds below can be compared without a
        // tolerance.
        using var game = new GameHost { FrameSeconds = 1 / 32f }.OnCourse(0).WithoutMobs();
        var (start, steps) = (Player.Place(), Player.SceneObject.Get<AudioSource>());
        game.Hold();
        game.Wait(1);
        Assert.Equal((1, 2, true), (Player.ForwardVelocity, Player.anim.GetFloat("Speed"), steps.IsPlaying));
        // Speed grows by 1/32 a frame and full speed covers 2 units a second, so 32 frames add up
        // to 2 * (1 + 2 + ... + 32) / 32² = 33/32.
        Assert.Equal(33 / 32f, Player.Place().Z - start.Z, 0.001);

        var slowing = new List<float>();
        game.AfterFrame = () => slowing.Add(Player.ForwardVelocity * 32);
        game.LetGo();
        game.Wait(4 / 32f);
        // In units of 1/32, each frame takes 10 off the full 32; the last step would give -8 and
        // stops at 0.
        Assert.Equal([22, 12, 2, 0], slowing);
        Assert.False(steps.IsPlaying);
    }

    /// <summary>
    /// Three quarters of 1920 is 1440, which no longer drives. For 1922 the exact value 1441.5
    /// still does, as it would with the quarter rounded down to 480 and the limit at 1442.
    /// </summary>
    [Theory]
    [InlineData(1920, 1439, true)]
    [InlineData(1920, 1440, false)]
    [InlineData(1922, 1441.5f, true)]
    public void The_top_quarter_does_not_drive(int screenHeight, float y, bool drives)
    {
        using var game = new GameHost().OnCourse(0);
        game.Engine.Input.ScreenHeight = screenHeight;
        game.Hold(y);
        game.Frame();
        Assert.Equal(drives, Player.ForwardVelocity > 0);
    }

    /// <summary>
    /// A drag of 5 is still ignored. One of 5.5 turns the runner 18 degrees in 0.2 seconds, or 90 a
    /// second, and a long drag stops at 33 either way.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(5.5f, 0.2f, 18)]
    [InlineData(200, 1, 33)]
    [InlineData(-200, 1, -33)]
    public void Dragging_steers_up_to_the_heading_limit(float drag, float seconds, float heading)
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs();
        game.Put(Player, 0, 3);
        game.Hold();
        game.Frame();
        game.Drag(drag);
        game.Wait(seconds);

        // The remainder brings the yaw into -180 to 180, so that 327 reads as -33.
        Assert.Equal(heading, float.Ieee754Remainder(Player.ragDoll.Yaw, 360), 1.6);
        // The runner started at x = 0, so its side shows the direction; for heading 0 the sign
        // demands that x is still exactly 0.
        Assert.Equal(Math.Sign(heading), Math.Sign(Player.Place().X));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_player_who_never_stops_is_shot_and_falls_for_good(int hapticsOff, int pulses)
    {
        using var game = new GameHost { [Keys.HapticsOff] = hapticsOff }.OnCourse(0).WithoutMobs();
        game.Put(Player, 0.5f, 1);
        game.Hold();
        game.WaitUntil(() => GameHost.Race.Watching);

        // The shot follows the doll's look after a delay, so the range is counted from the moment
        // it starts watching.
        Assert.InRange(game.WaitUntil(() => Player.Dead), 0.5, 1.02);
        Assert.True(game.Shows("Eliminated Panel") && game.IsPlaying(AudioManager.Instance.clipShot));
        Assert.Single(game.Live<ParticleSystem>(), muzzle => muzzle.IsPlaying);
        Assert.Equal(Enumerable.Repeat(Impact.Heavy, pulses), game.Pulses);

        game.Wait(6);
        Assert.InRange(Player.SceneObject.Get<AvatarCustomiser>().head.Position.Y, 0.25, 0.5);
        // A shot player gets place 999, behind any real place, and the wins and losses still add
        // up to the 6 games.
        Assert.Equal((999, 0, 6), (GameHost.Race.PlayerPlace, game[Keys.TotalWins], game[Keys.TotalLosses]));
    }

    [Theory]
    [InlineData(-2.95f, 10, false)] // close behind the drum
    [InlineData(-3.3f, 5, true)] // too far behind it
    [InlineData(5.6f, 20, true)] // against the wall
    [InlineData(0, 39.5f, true)] // with only the finish zone between
    public void Only_cover_close_by_hides_a_moving_runner(float x, float z, bool shot)
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs();
        // The drum on this course stands at x = -2.9, 12 units from the start, so the first case
        // is 2 units behind it and the second 7.
        game.Put(Player, x, z);
        Assert.Equal(shot, IsShotForATwitch(game));
    }

    [Fact]
    public void Another_runner_is_cover_too()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs(keep: 1);
        var mob = game.Live<Mob>().Single();
        // Without speed the mob stays where it is put, one unit ahead of the player and on the
        // doll's side.
        mob.speed = 0;
        game.Put(Player, 0, 3);
        game.Put(mob, 0, 4);
        Assert.False(IsShotForATwitch(game));
    }

    [Theory]
    [InlineData(1, -0.3f, 8)]
    [InlineData(2, -2.2f, 8)]
    public void An_obstacle_throws_the_runner_who_gets_up_straight_and_runs_on(int course, float x, float z)
    {
        using var game = new GameHost().OnCourse(course).WithoutMobs().WithTheDollAsleep();
        game.Put(Player, x, z);
        // Starts the runner off at an angle, so that the yaw of 0 below proves that getting up
        // straightens it.
        Player.ragDoll.Turn(20);
        game.WaitUntil(() => Player.Down);
        var struckAt = Player.Place();
        Assert.Equal([Impact.Medium], game.Pulses);
        Assert.True(game.IsPlaying(AudioManager.Instance.clipOof));

        // Waits until the body is really on the ground; otherwise a runner that never fell over
        // could pass the next wait.
        game.WaitUntil(() => Player.puppet.Limbs[0].Bone.Position.Y < 0.3f, within: 2);
        game.WaitUntil(() => !Player.Down, within: 4);
        Assert.Equal(0, Player.ragDoll.Yaw);
        Assert.True(Vector3.Distance(struckAt, Player.Place()) > 1);

        game.Hold();
        game.WaitUntil(() => Player.Place().Z > struckAt.Z + 3);
    }

    [Theory]
    [InlineData(1, -0.3f, 2.5f)] // out of the bar's reach
    [InlineData(2, -2.2f, 0.8f)] // off the ball's path
    public void An_obstacle_shoves_aside_a_runner_that_has_just_got_up(int course, float x, float clear)
    {
        using var game = new GameHost().OnCourse(course).WithoutMobs().WithTheDollAsleep();
        game.Put(Player, x, 8);
        game.WaitUntil(() => Player.Down);
        game.WaitUntil(() => !Player.Down);

        // From here on, being thrown again in any frame fails the test, although the runner is put
        // back into the obstacle's way.
        game.AfterFrame = () => Assert.False(Player.Down);
        game.Put(Player, x, 8.2f);
        game.Wait(20);
        var rest = Player.Place();
        game.Wait(5);
        // After 20 seconds the pushing must have ended, so another 5 may not move the runner
        // noticeably.
        Assert.Equal(0, Vector3.Distance(rest, Player.Place()), 0.02);
        Assert.InRange(Vector3.Distance(new Vector3(-2.2f, 0, game.Course.StartZ + 8), rest), clear, 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_last_obstacle_throws_nobody_over_the_line(int course)
    {
        var throws = 0;
        for (var seed = 0; seed < 24; seed++)
        {
            using var game = new GameHost(seed) { FrameSeconds = 1 / 30f }.OnCourse(course).WithoutMobs().WithTheDollAsleep();
            // Picks the striker nearest the finish, using its parent's place rather than that of
            // the moving part.
            var last = game.Live<Collider>().Where(collider => collider.Kind == ColliderKind.Striker)
                .Select(striker => striker.SceneObject.Parent!.Position).MaxBy(place => place.Z);
            // The 24 seeds spread the approach from 2 units left of the obstacle to about 1.8
            // right of it, in steps of 1/6, starting 1.5 units short.
            game.Put(Player, last.X - 2 + seed / 6f, last.Z - game.Course.StartZ - 1.5f);
            game.Hold();
            game.WaitUntil(() => Player.Down || Player.Won);
            throws += Player.Down ? 1 : 0;
            // Checks the limbs and not just the runner's place, since an arm or leg can reach
            // further than the body.
            game.AfterFrame = () =>
                Assert.All(Player.puppet.Limbs, limb => Assert.True(limb.Bone.Position.Z < Course.FinishZ - 0.5f));
            game.WaitUntil(() => !Player.Down);
        }

        // Some approaches slip past unharmed. Without at least one throw the limb check would have
        // shown nothing.
        Assert.NotEqual(0, throws);
    }

    [Fact]
    public void A_runner_that_drops_with_its_back_to_a_wall_topples_forwards()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs();
        game.Put(Player, 0.5f, -5.69f);
        var stood = Player.Place();
        // Keeps the runner down, so that its head is measured lying and not after it has got up.
        Player.puppet.CanGetUp = false;
        Player.puppet.GoLimp();
        game.Wait(3);

        var head = Player.SceneObject.Get<AvatarCustomiser>().head.Position;
        Assert.True(head.Y < 0.5f && head.Z > stood.Z + 0.2f, $"The head rests at {head}.");
    }

    [Fact]
    public void A_runner_shot_beside_a_wall_is_not_propped_up_by_it()
    {
        // Seed and frame rate together settle how this race goes, and it must be one in which a
        // mob dies near a side wall.
        using var game = new GameHost(seed: 144002) { FrameSeconds = 1 / 144f }.OnCourse(0);
        var watch = new RaceWatch(game);
        new CarefulPlayer(game).Play();
        game.WaitUntil(() => watch.IsOver, within: 135);
        game.Wait(4);

        var atWall = game.Live<Mob>().Where(mob => mob.Dead && Math.Abs(mob.Place().X) > 4.5f).ToList();
        // Assert.All passes on an empty list, so a changed race without such a death has to fail
        // here.
        Assert.NotEmpty(atWall);
        Assert.All(atWall, mob => Assert.InRange(mob.SceneObject.Get<AvatarCustomiser>().head.Position.Y, 0.25, 0.6));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_runner_slides_round_cover_and_along_the_wall(int framesASecond)
    {
        using var game = new GameHost { FrameSeconds = 1f / framesASecond }.OnCourse(0).WithoutMobs().WithTheDollAsleep();
        var drum = new Vector3(-2.9f, 0, game.Course.StartZ + 12);
        // Set before the run, so that each frame is checked: at 10 frames a second a full-speed
        // step is 0.2 units and could cut into the drum or wall.
        game.AfterFrame = () => Assert.True(Vector3.Distance(drum, Player.Place()) > 1.2f && Player.Place().X > -5.72f);
        // Only 0.1 off the drum's centre line, so the runner meets it almost head-on and has to
        // slide round.
        game.Put(Player, -3, 9);
        game.Hold();
        game.WaitUntil(() => Player.Place().Z > drum.Z + 1);

        game.Drag(-50);
        game.WaitUntil(() => Player.Place().Z > drum.Z + 8);
        Assert.Equal(-5.69, Player.Place().X, 0.02);
    }

    [Fact]
    public void Runners_do_not_pass_through_one_another()
    {
        using var game = new GameHost().OnCourse(0).WithoutMobs(keep: 1);
        var mob = game.Live<Mob>().Single();
        mob.speed = 0;
        game.WithTheDollAsleep().Put(Player, 0.05f, 2);
        game.Put(mob, 0, 4);

        game.AfterFrame = () => Assert.True(Vector3.Distance(mob.Place(), Player.Place()) > 0.58f);
        game.Hold();
        game.WaitUntil(() => Player.Place().Z > mob.Place().Z + 1);
    }

    [Fact]
    public void Falls_come_to_rest_with_knees_and_elbows_within_their_limits()
    {
        using var game = new GameHost().OnCourse(0);
        game.Wait(1.5f);
        var puppets = game.Live<Ragdoll>().ToList();
        foreach (var puppet in puppets)
        {
            // Otherwise the runners would be back on their feet before the 6 seconds are over.
            puppet.CanGetUp = false;
            puppet.GoLimp();
        }

        game.Wait(6);
        var limbs = puppets.SelectMany(puppet => puppet.Limbs).ToList();
        var resting = limbs.ConvertAll(limb => limb.Bone.Position);
        game.Wait(0.5f);
        foreach (var (limb, before) in limbs.Zip(resting))
        {
            Assert.InRange(Vector3.Distance(before, limb.Bone.Position), 0, 0.02);
            // For a turn about x alone, X is the sine and W the cosine of half the angle. At 90
            // degrees both are 0.707, the arctangent is 45 and doubling restores 90.
            var bend = float.RadiansToDegrees(2 * MathF.Atan(limb.Bone.LocalRotation.X / limb.Bone.LocalRotation.W));
            if (limb.Joint is Hinge hinge)
                Assert.InRange(bend, hinge.From - 8, hinge.To + 8);
        }
    }

    private static bool IsShotForATwitch(GameHost game)
    {
        game.WaitUntil(() => GameHost.Race.Watching);
        game.Hold();
        game.LetGo();
        // Longer than the 1.02 seconds a shot may take, so a player still alive now was not seen.
        game.Wait(1.1f);
        return Player.Dead;
    }
}
