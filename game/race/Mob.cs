/*
 * Drives one computer runner through timed calls and a check in each frame. OnStart names and
 * dresses it and books SetOff, which clears stopped and starts the random changes of heading. From
 * then on OnUpdate calls Run, and a runner that the turned doll sees goes through ReactToDoll to a
 * booked Freeze or a booked death. Freeze sets stopped again, and once the doll faces the wall
 * OnUpdate books the next SetOff.
 */
using System.Globalization;
using DizizoRuzuzuved.Scripts;
using DizizoRuzuzuved.Scripts.ModernNameGenerators;
using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>A computer-controlled runner: wanders down the course, and usually freezes in time.</summary>
public sealed class Mob : Runner
{
    /// <summary>
    /// Above zero, because Run takes zero for standing still.
    /// </summary>
    private const float SetOffVelocity = 0.1f;
    private const float CleanUpDistance = 3;

    private static readonly Origin[] Origins =
        [Origin.American, Origin.French, Origin.Swedish, Origin.Italian, Origin.Irish, Origin.Japanese];

    public required WorldLabel nameplate;

    private readonly SimplePersonNameGenerator m_generator = new();
    private bool freezing;
    private bool stopped = true;
    private bool unstopping;

    public string PlayerName { get; private set; } = "";

    protected override void OnStart()
    {
        base.OnStart();
        ForwardVelocity = SetOffVelocity;
        SetOffWithin(2.5f);
        nameplate.Text = PlayerName = GenerateName();

        if (OneIn(3))
        {
            var palette = UnlockManager.Instance.ColourList;
            SetColour(palette[Random.Range(0, palette.Length)]);
        }

        if (OneIn(4))
            SetHat((Hat)Random.Range(0, UnlockManager.MAX_HAT_NUMBER));
    }

    protected override void OnUpdate()
    {
        if (Dead)
        {
            if (SceneObject.Position.Z < Player.Instance.SceneObject.Position.Z - CleanUpDistance)
                Scenes.Remove(SceneObject);
            return;
        }

        if (Won)
            return;

        // This return skips the clock check too, so a frozen runner is shot for time only after it
        // has set off again.
        if (stopped)
        {
            audio.Stop();
            if (!Race.Turned && !unstopping)
                SetOffWithin(1);
            return;
        }

        if (!Down)
            Run();
        DieIfOutOfTime();
    }

    /// <summary>The runner carries on for a moment, to clear the line for those behind.</summary>
    public void SetWon()
    {
        if (!Won)
            CallAfter(Random.Range(0.125f, 0.25f), SetWon2);
    }

    protected override void OnShot()
    {
        AudioManager.Instance.QueueShot(ragDoll.Position);
        nameplate.SceneObject.Active = false;
    }

    private static bool OneIn(int chances) => Random.Range(0, chances) == 0;

    private string GenerateName()
    {
        var origin = Origins[Random.Range(0, Origins.Length)];
        var name = NameFormatter.ToTitleCase(m_generator.Generate(new Random(), type: origin.ToString()));
        return OneIn(2) ? name + Random.Range(0, 69).ToString(CultureInfo.InvariantCulture) : name;
    }

    private void Run()
    {
        if (ForwardVelocity > 0)
        {
            if (Race.Turned && IsSeen())
                ReactToDoll();
            Drive();
            MoveForward();
        }
        else if (!Race.Turned)
        {
            // Only restores the velocity; driving resumes in the next frame. If the doll has
            // turned again since SetOff was booked, the runner stands at zero.
            ForwardVelocity = SetOffVelocity;
        }

        ShowSpeed();
    }

    private void ReactToDoll()
    {
        // Being seen now is fatal even with a Freeze already booked.
        if (Race.Watching)
        {
            DieWithin(0.2f, 0.5f);
        }
        else if (!freezing)
        {
            // The slow reaction outlasts the grace period; this is how the field thins out.
            CallAfter(OneIn(6) ? Random.Range(0.75f, 2) : Random.Range(0.1f, 0.5f), Freeze);
            // Keeps later frames from booking more calls; Freeze clears it.
            freezing = true;
        }
    }

    /// <summary>
    /// The unstopping flag keeps OnUpdate from calling this in every frame, which would cancel the
    /// booked start and push it back each time.
    /// </summary>
    private void SetOffWithin(float latest)
    {
        CancelCalls(SetOff);
        CallAfter(Random.Range(0.1f, latest), SetOff);
        unstopping = true;
    }

    private void SetOff()
    {
        (stopped, unstopping) = (false, false);
        ChangeDirection();
    }

    private void ChangeDirection()
    {
        if (Dead || Won || stopped)
            return;

        ragDoll.Turn(Random.Range(-10, 10));
        // Whole-number draws exclude the upper bound, so the next turn comes after 1 or 2 seconds.
        CallAfter(Random.Range(1, 3), ChangeDirection);
    }

    private void Freeze()
    {
        (freezing, ForwardVelocity, stopped) = (false, 0, true);
        ShowSpeed();
        audio.Stop();
    }

    /// <summary>
    /// SetWon can book this several times, since Won stays false during the delay; the first call
    /// finishes and the others return.
    /// </summary>
    private void SetWon2()
    {
        // A shot runner's body can still fall over the line.
        if (Won || Dead)
            return;

        Finish();
        nameplate.SceneObject.LocalRotation = Rotations.Yaw(180);
    }
}
