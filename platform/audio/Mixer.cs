namespace StockStill.Platform;

/// <summary>Turns voices into samples. <see cref="Follow"/> and <see cref="Mix"/> may be called from different threads.</summary>
public sealed class Mixer
{
    // Gains glide over 10 ms at most, so that a voice that is stopped mid-wave does not click.
    private const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Track> tracks = [];

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            tracks.RemoveAll(track => track.Released && track.Gain == 0);
            foreach (var track in tracks)
                (track.Released, track.TargetGain) = (true, 0);

            for (var i = 0; i < voices.Count; i++)
            {
                var track = TrackOf(voices[i]);
                (track.Released, track.TargetGain) = (false, voices[i].Gain);
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var track in tracks)
                track.AddTo(output);
        }

        // A soft limit: quiet sound passes as it is, and no volley can clip.
        foreach (ref var sample in output)
            sample = 0.95f * MathF.Tanh(sample);
    }

    private Track TrackOf(Voice voice)
    {
        foreach (var track in tracks)
        {
            if (track.Voice == voice)
                return track;
        }

        tracks.Add(new Track(voice));
        return tracks[^1];
    }

    private sealed class Track(Voice voice)
    {
        private double position;

        public Voice Voice { get; } = voice;
        public float Gain { get; private set; } = voice.Gain;
        public float TargetGain { get; set; }
        public bool Released { get; set; }

        public void AddTo(Span<float> output)
        {
            var samples = Voice.Clip.Samples;
            foreach (ref var sample in output)
            {
                Gain += Math.Clamp(TargetGain - Gain, -GainStep, GainStep);
                if (Voice.Loops)
                    position %= samples.Length;
                else if (position >= samples.Length - 1)
                    continue;

                var index = (int)position;
                sample += Gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position += Voice.Pitch;
            }
        }
    }
}
