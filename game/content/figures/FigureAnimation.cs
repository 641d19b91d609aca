/*
 * Turns time and speed into poses: a state's function writes joint angles into the channels
 * through FigurePose, and Apply then carries the channels to the bones. The states and transitions
 * hold nothing of a single figure, so figures share them, and only Apply captures the bones.
 * Within a pose, the pelvis must be moved before the legs are set, since Leg reads the pelvis's
 * height to work out hip and knee.
 */
using StockStill.Race;

namespace StockStill.Content;

/// <summary>The figure's idle, run and victory dance.</summary>
internal static class FigureAnimation
{
    /// <summary>Two steps. The stride grows with the speed and the beat stays, so the footsteps' loop always fits.</summary>
    public const float StrideSeconds = 0.5f;

    private const float FullSpeed = 2;
    private const float ShareOnGround = 0.42f;

    private static readonly int[] Sides = [-1, 1];
    private static readonly AnimationState Idling = new(Idle);
    private static readonly AnimationState Running = new(Run);

    /// <summary>
    /// Both speed transitions name the state they leave, so neither can end the dance.
    /// </summary>
    private static readonly Transition[] Transitions =
    [
        Transition.OnTrigger(Runner.WonTrigger, new AnimationState(Dance), 0.25f),
        new(Running, 0.1f, animator => animator.GetFloat(Runner.SpeedParameter) > 0) { From = Idling },
        new(Idling, 0.12f, animator => animator.GetFloat(Runner.SpeedParameter) <= 0) { From = Running },
    ];

    public static Animator For(SceneObject[] bones) => new()
    {
        Channels = FigurePose.Channels,
        Default = Idling,
        Transitions = Transitions,
        Apply = channels => FigurePose.Apply(channels, bones),
    };

    // The head stays level here: a hat keeps for good whatever tilt the head had when it was put on.
    private static void Idle(Animator animator, float time, Span<float> channels)
    {
        var pose = new FigurePose(channels);
        // The offset by x puts figures that stand side by side out of step.
        var breath = Ease.Wave(time + animator.SceneObject.Root.LocalPosition.X, 2.4f);
        pose.MovePelvis(0, -0.011f + 0.009f * breath);
        pose.Turn(Bone.Chest, -2 * breath);
        pose.Turn(Bone.Head, 2 * breath);
        foreach (var side in Sides)
        {
            pose.Arm(side, 0, 15 + 3 * breath, 16 - 4 * breath);
            pose.Leg(side, 0, 0, spread: 3);
        }
    }

    private static void Run(Animator animator, float time, Span<float> channels)
    {
        var pose = new FigurePose(channels);
        var speed = animator.GetFloat(Runner.SpeedParameter);
        var effort = Math.Min(1, speed / FullSpeed);
        var swing = MathF.Cos(time / StrideSeconds * MathF.Tau) * effort;

        pose.MovePelvis(0, -0.011f - effort * (0.04f + 0.025f * Ease.Wave(time, StrideSeconds / 2)));
        pose.Turn(Bone.Chest, 11 * effort, -12 * swing, 3 * swing);
        pose.Turn(Bone.Head, -7 * effort, 9 * swing, -2 * swing);
        foreach (var side in Sides)
        {
            // Arms swing against the legs: at time 0 the left foot is furthest ahead while the
            // left arm is furthest back.
            pose.Arm(side, 55 * side * swing, 15 + 6 * effort, 16 + 60 * effort);

            // A planted foot moves back exactly as fast as the figure moves on, so it does not slide.
            var stride = speed * StrideSeconds * ShareOnGround;
            // The right foot is half a cycle from the left. At speed 2 the stride is 0.42, so a
            // planted foot goes from 0.21 ahead to 0.21 behind in 0.21 seconds, which is 2 units a
            // second.
            var phase = (time / StrideSeconds + (side + 1) / 4f) % 1;
            var airborne = Ease.Linear((phase - ShareOnGround) / (1 - ShareOnGround));
            var ahead = phase < ShareOnGround ? 0.5f - phase / ShareOnGround : Ease.Smooth(airborne) - 0.5f;
            pose.Leg(side, stride * ahead, (0.03f + 0.17f * effort) * float.SinPi(airborne));
        }
    }

    private static void Dance(Animator animator, float time, Span<float> channels)
    {
        var pose = new FigurePose(channels);
        var sway = Ease.Wave(time, 0.9f);
        // Above zero only when sway exceeds a third either way; below that the pelvis dips, the
        // feet stay down and the knees bend.
        var hop = 0.3f * Math.Abs(sway) - 0.1f;
        pose.MovePelvis(0.07f * sway, hop);
        pose.Turn(Bone.Pelvis, 0, 18 * sway);
        pose.Turn(Bone.Chest, -5, 0, -9 * sway);
        pose.Turn(Bone.Head, -12, 0, -7 * sway);
        foreach (var side in Sides)
        {
            pose.Arm(side, 10, 118 + 24 * side * sway, 15);
            pose.Leg(side, 0, Math.Max(0, hop) * (1.3f + 0.5f * side * sway), spread: 12);
        }
    }
}
