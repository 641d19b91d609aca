/*
 * Turns pointer input into the player's motion until the runner dies or finishes. While the
 * pointer is held in the driving area, Run speeds the runner up and steers it; otherwise the
 * velocity decays. Moving in the doll's sight while it is watching books a death, which ends in
 * OnShot and the elimination panel.
 */
using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>The player's runner: hold to run, drag to steer, let go to stop.</summary>
public sealed class Player : Runner
{
    private const float DeadZonePixels = 5;
    private const float HeadingLimit = 33;
    private const float TurnRate = 45;
    private const float DecayRate = 10;

    private Vector2 mouseDownPos;

    public static Player Instance { get; private set; } = null!;

    /// <summary>The top quarter of the screen belongs to the display.</summary>
    private static bool IsDriven => Input.PointerHeld && Input.PointerPosition.Y < Input.ScreenHeight - Input.ScreenHeight / 4;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        SetColour(UnlockManager.Instance.ColourList[UnlockManager.Instance.ChosenColour]);
        SetHat(UnlockManager.ChosenHat);
    }

    protected override void OnUpdate()
    {
        if (Dead || Won)
            return;
        if (!Down)
            Run();
        DieIfOutOfTime();
    }

    public override void KnockedDown()
    {
        // Run is skipped while the runner is down, so ShowSpeed would not clear the running
        // animation.
        anim.SetFloat(SpeedParameter, 0);
        base.KnockedDown();
        EffectsManager.Pulse(Impact.Medium);
    }

    /// <summary>
    /// Finish sets Won before the race pays out, so entering the zone again earns no second reward.
    /// </summary>
    public void SetWon()
    {
        // A shot runner's body can still fall over the line.
        if (Won || Dead)
            return;

        Finish();
        Race.Won();
    }

    protected override void OnShot()
    {
        AudioManager.Instance.PlayShotAt(ragDoll.Position);
        Race.GameOver();
    }

    private void Run()
    {
        if (Input.PointerWentDown)
            mouseDownPos = Input.PointerPosition;

        if (IsDriven)
        {
            Drive();
            Steer();
        }
        else
        {
            audio.Stop();
            mouseDownPos = Vector2.Zero;
            // From the full velocity of 1 this takes 0.1 seconds, well inside the grace period of
            // at least 0.5.
            ForwardVelocity = Math.Max(0, ForwardVelocity - DecayRate * Time.Delta);
        }

        if (ForwardVelocity > 0)
        {
            if (Race.Watching && IsSeen())
                DieWithin(0.5f, 1);
            MoveForward();
        }

        ShowSpeed();
    }

    /// <summary>Follows the pointer's offset from where it went down, not its motion.</summary>
    private void Steer()
    {
        var offset = Input.PointerPosition.X - mouseDownPos.X;
        var turn = Time.Delta * TurnRate * turnSpeed;
        // Yaw wraps at 360, so 10 degrees to the left reads 350. Right turns are refused from 33
        // to 180, left turns from 180 to 327. The test precedes the turn, which can pass the limit
        // by one frame's step.
        if (offset > DeadZonePixels && ragDoll.Yaw is < HeadingLimit or > 180)
            ragDoll.Turn(turn);
        else if (offset < -DeadZonePixels && ragDoll.Yaw is > 360 - HeadingLimit or < 180)
            ragDoll.Turn(-turn);
    }
}
