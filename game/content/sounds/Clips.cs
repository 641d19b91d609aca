/*
 * Synthesises the game's sounds from waves, functions that turn a time in seconds into a sample.
 * Synth.Clip samples each wave, scales it to the given peak and fades its ends, so only the
 * relative loudness of the parts matters inside a wave. Melodies and footsteps go through Tune,
 * which restarts an instrument at each note's time and pitch; the pop and the grunt are single
 * waves.
 */
using static StockStill.Content.Synth;

namespace StockStill.Content;

/// <summary>Every sound in the game.</summary>
internal static class Clips
{
    public static readonly AudioClip Shot = CorkPop();

    /// <summary>A reedy, falling "uh-oh".</summary>
    public static readonly AudioClip DollTurns = Clip(0.8f, 0.6f, Tune(Horn, (0, 7), (0.16f, 1), (0.16f, -5)));

    /// <summary>A music box running upwards.</summary>
    public static readonly AudioClip DollLooksAway = Clip(1, 0.5f, Tune(Chime, (0, 10), (0.08f, 15), (0.16f, 19), (0.24f, 22)));

    /// <summary>
    /// The last three notes share the start 0.78 and so sound as a chord: a root, its fifth 7
    /// semitones up and its octave 12 up.
    /// </summary>
    public static readonly AudioClip Fanfare = Clip(1.7f, 0.65f, Tune(
        (time, hertz) => Horn(time, hertz) + 0.5f * Chime(time, 2 * hertz),
        (0, -2), (0.13f, 3), (0.26f, 7), (0.39f, 10), (0.65f, 7), (0.78f, 3), (0.78f, 10), (0.78f, 15)));

    public static readonly AudioClip Oof = Grunt();
    public static readonly AudioClip Footsteps = WoodenSteps();

    /// <summary>
    /// The overtone, two octaves up, dies four times as fast as the note itself, which leaves a
    /// bright strike and a plain ring.
    /// </summary>
    private static float Chime(float time, float hertz) =>
        Tone(hertz * time) * Struck(time, 0.16f) + 0.3f * Tone(4 * hertz * time) * Struck(time, 0.04f);

    /// <summary>
    /// The tone bends its own phase by up to 0.3 cycles; as that shrinks, the reedy edge softens
    /// towards a sine.
    /// </summary>
    private static float Horn(float time, float hertz) =>
        Tone(hertz * time + 0.3f * MathF.Exp(-3 * time) * Tone(hertz * time))
        * Ease.Linear(time / 0.012f) * MathF.Exp(-time / 0.15f);

    private static AudioClip CorkPop()
    {
        // Each call yields the next noise sample, so the wave must draw from it in time order.
        var air = Noise(0.35f);
        return Clip(0.35f, 0.75f, time =>
            Tone(Slide(time, 950, 150, 0.018f)) * Struck(time, 0.05f)
            + air() * (Struck(time, 0.012f) + 0.2f * Struck(time, 0.08f)));
    }

    /// <summary>A falling voice whose overtones peak where those of an "oo" do, trailing off into an "f".</summary>
    private static AudioClip Grunt()
    {
        var breath = Noise(0.6f);
        return Clip(0.36f, 0.95f, time =>
        {
            // hertz is the rate at which cycles grows, 270 falling towards 130, so change the
            // numbers of both together.
            var (cycles, hertz) = (Slide(time, 270, 130, 0.12f), 130 + 140 * MathF.Exp(-time / 0.12f));
            var voice = 0f;
            for (var overtone = 1; overtone <= 8; overtone++)
                voice += Tone(overtone * cycles) * (Peak(overtone * hertz, 420, 170) + 0.5f * Peak(overtone * hertz, 880, 140));
            // The voice is loudest at 0.055 seconds, where the root is a half, and silent from
            // 0.22, just before the breath peaks at 0.23.
            return voice * float.SinPi(MathF.Sqrt(Ease.Linear(time / 0.22f))) + 0.2f * breath() * Peak(time, 0.23f, 0.05f);
        });

        static float Peak(float value, float at, float width) => MathF.Exp(-MathF.Pow((value - at) / width, 2));
    }

    /// <summary>Two strides, in time with the run. Each tap dies away before the next, so the loop has no seam.</summary>
    private static AudioClip WoodenSteps()
    {
        const float Step = FigureAnimation.StrideSeconds / 2;
        var scuff = Noise(0.25f);
        return Clip(4 * Step, 0.55f, Tune(
            (time, hertz) =>
                Tone(Slide(time, 1.5f * hertz, hertz, 0.008f)) * Struck(time, 0.02f) + 0.7f * scuff() * Struck(time, 0.008f),
            (0, -8), (Step, -11), (2 * Step, -7), (3 * Step, -12)));
    }
}
