namespace StockStill.Content;

/// <summary>Makes clips from functions of time.</summary>
internal static class Synth
{
    private const float EdgeSeconds = 0.003f;

    /// <summary>Samples a wave, scales it to <paramref name="peak"/>, and fades both ends so that neither clicks.</summary>
    public static AudioClip Clip(float seconds, float peak, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            samples[i] = wave(time) * Ease.Linear(time / EdgeSeconds) * Ease.Linear((seconds - time) / (8 * EdgeSeconds));
        }

        var scale = peak / samples.Max(Math.Abs);
        return new AudioClip(Array.ConvertAll(samples, sample => sample * scale));
    }

    /// <summary>A melody, played on an instrument that takes the time into a note and its frequency.</summary>
    /// <param name="instrument">The sound of one note.</param>
    /// <param name="notes">When each note starts, and its pitch in semitones from the A of 440 Hz.</param>
    public static Func<float, float> Tune(Func<float, float, float> instrument, params (float Start, int Pitch)[] notes)
    {
        var hertz = Array.ConvertAll(notes, note => 440 * MathF.Pow(2, note.Pitch / 12f));
        return time =>
        {
            var sum = 0f;
            for (var i = 0; i < notes.Length; i++)
                sum += time > notes[i].Start ? instrument(time - notes[i].Start, hertz[i]) : 0;
            return sum;
        };
    }

    /// <summary>A sine, given how many cycles have gone by.</summary>
    public static float Tone(float cycles) => float.SinPi(2 * cycles);

    /// <summary>A quick rise, then a fall to about a third every <paramref name="decay"/> seconds.</summary>
    public static float Struck(float time, float decay) => Ease.Linear(time / EdgeSeconds) * MathF.Exp(-time / decay);

    /// <summary>The cycles gone by in a pitch that slides from one frequency towards another.</summary>
    public static float Slide(float time, float from, float to, float seconds) =>
        to * time + (from - to) * seconds * (1 - MathF.Exp(-time / seconds));

    /// <summary>Successive samples of noise; <paramref name="brightness"/> runs from 0, a rumble, to 1, a hiss.</summary>
    public static Func<float> Noise(float brightness)
    {
        var (random, level) = (new Random(1), 0f);
        return () => level = float.Lerp(level, random.NextSingle() * 2 - 1, brightness);
    }
}
