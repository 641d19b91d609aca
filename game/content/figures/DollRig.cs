using StockStill.Race;

namespace StockStill.Content;

/// <summary>What the two dolls have in common: where they stand, and how they go from hiding their eyes to staring.</summary>
internal static class DollRig
{
    /// <summary>The root is at the eyes, so that cover shelters only those close behind it.</summary>
    public const float EyeHeight = 7.6f;

    private const int Alertness = 0, Sway = 1, Jolt = 2;

    private static readonly Colour Glare = Colour.Hex(0xFFF03A);

    private static readonly AnimationState Counting = new((_, time, channels) => channels[Sway] = Ease.Wave(time, 1.5f));

    private static readonly AnimationState Staring = new((_, time, channels) =>
        (channels[Alertness], channels[Jolt]) = (1, Ease.Wave(time, 0.36f) * MathF.Exp(-4 * time)));

    /// <param name="model">Stands on y = 0 and faces +z, towards the wall.</param>
    /// <param name="eyes">The material that lights up.</param>
    /// <param name="showAlertness">Poses the doll's own moving parts, from 0 while counting to 1 while staring.</param>
    public static SceneObject Around(SceneObject model, Material eyes, Action<float> showAlertness) =>
        new SceneObject("Doll").At(Arena.DollFoot + new Vector3(0, EyeHeight, 0)).With(model.At(0, -EyeHeight)).With(
            new Doll(),
            new KeepInView(new Vector3(-3, -EyeHeight, 0), new Vector3(3, 2.4f, 0)),
            new Animator
            {
                Channels = 3,
                Default = Counting,
                Transitions =
                [
                    Transition.OnTrigger(Doll.TurnTrigger, Staring, 0.25f),
                    Transition.OnTrigger(Doll.FaceWallTrigger, Counting, 0.35f),
                ],
                Apply = channels =>
                {
                    model.Turned(pitch: 3 * channels[Alertness] + 6 * channels[Jolt], roll: 3.5f * channels[Sway]);
                    (eyes.Glow, eyes.Colour) = (channels[Alertness], Colour.White.Towards(Glare, channels[Alertness]));
                    showAlertness(channels[Alertness]);
                },
            });
}
