/*
 * Swings the doll between the wall and the player, and fires the matching animator trigger.
 * OnStart takes the rotation the scene gave it as facing the wall and derives the opposite one, so
 * it must run before FacePlayer or FaceWall. Both start the shared Turn routine, which rotates a
 * little each frame.
 */
using System.Collections;

namespace StockStill.Race;

/// <summary>
/// Turns the doll. Who gets shot is the race controller's business, and does not depend on where the doll faces.
/// </summary>
public sealed class Doll : Component
{
    public const string TurnTrigger = "Turn";
    public const string FaceWallTrigger = "FaceWall";

    private const float TurnSeconds = 0.25f;

    private Animator anim = null!;
    private Quaternion wallRot;
    private Quaternion turnRot;

    protected override void OnStart()
    {
        anim = SceneObject.Get<Animator>();
        wallRot = SceneObject.LocalRotation;
        turnRot = wallRot * Rotations.Yaw(180);
    }

    protected override void OnUpdate()
    {
        // Keys 1 and 2 turn the doll by hand.
        if (Input.WentDown(Key.Digit1))
            FacePlayer();
        if (Input.WentDown(Key.Digit2))
            FaceWall();
    }

    public void FacePlayer()
    {
        StartRoutine(TurnToPlayer(TurnSeconds));
        anim.SetTrigger(TurnTrigger);
    }

    public void FaceWall()
    {
        StartRoutine(TurnToWall(TurnSeconds));
        anim.SetTrigger(FaceWallTrigger);
    }

    private IEnumerator TurnToPlayer(float duration) => Turn(wallRot, turnRot, duration);

    private IEnumerator TurnToWall(float duration) => Turn(turnRot, wallRot, duration);

    /// <summary>
    /// Starts at the given rotation, not at the doll's current one, and elapsed / duration runs
    /// from 0 up to at most 1.
    /// </summary>
    private IEnumerator Turn(Quaternion from, Quaternion to, float duration)
    {
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            SceneObject.Rotation = Quaternion.Lerp(from, to, elapsed / duration);
            elapsed += Time.Delta;
            yield return null;
        }
    }
}
