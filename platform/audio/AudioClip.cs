namespace StockStill.Platform;

/// <summary>Mono sound, as samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / SampleRate;
}
