using StockStill.Content;
using StockStill.Race;

namespace StockStill.Tests;

/// <summary>
/// Checks after every frame what must hold throughout a race, and counts what becomes of the computer's runners.
/// </summary>
internal sealed class RaceWatch
{
    // A runner that is being driven and gets nowhere for this long is stuck.
    private const float StuckSeconds = 20;

    private readonly GameHost game;
    private readonly Runner[] runners;
    private readonly Vector3[] lastProgress;
    private readonly float[] runningOnTheSpot;
    private readonly bool[] wasDown;
    private readonly float backZ;

    public RaceWatch(GameHost game)
    {
        this.game = game;
        runners = [.. game.Live<Runner>()];
        (lastProgress, runningOnTheSpot, wasDown) =
            (new Vector3[runners.Length], new float[runners.Length], new bool[runners.Length]);
        backZ = game.Course.StartZ - 6;
    }

    public int MobsShot => runners.Count(runner => runner is Mob { Dead: true });
    public int MobsHome => runners.Count(runner => runner is Mob { Won: true });
    public int KnockDowns { get; private set; }
    public bool IsOver => Array.TrueForAll(runners, runner => runner.Dead || runner.Won);

    public void Check()
    {
        for (var i = 0; i < runners.Length; i++)
        {
            var (runner, position) = (runners[i], runners[i].SceneObject.Position);
            if (runner.SceneObject.IsRemoved)
                continue;

            // Written so that a position that is not a number fails too.
            var pelvis = runner.puppet.Limbs[0].Bone.Position;
            if (!(Math.Abs(pelvis.X) < Course.HalfWidth && pelvis.Y is > 0 and < 4 && pelvis.Z > backZ
                && pelvis.Z < Course.FinishZ + 4))
                throw new InvalidOperationException($"{runner.SceneObject.Name} has left \"{game.Scene}\", at {pelvis}.");

            KnockDowns += runner.Down && !wasDown[i] ? 1 : 0;
            wasDown[i] = runner.Down;
            if (Vector3.Distance(position, lastProgress[i]) > 0.5f)
                (lastProgress[i], runningOnTheSpot[i]) = (position, 0);
            else if (!runner.Dead && !runner.Won && (runner.ForwardVelocity > 0.5f || runner.Down))
                runningOnTheSpot[i] += game.Engine.Time.Delta;
            if (runningOnTheSpot[i] > StuckSeconds)
                throw new InvalidOperationException(
                    $"{runner.SceneObject.Name} is stuck on \"{game.Scene}\", at {position}, yaw {runner.ragDoll.Yaw}.");
        }
    }
}
