namespace StockStill.Platform;

/// <summary>What is sounding now. A host hands <see cref="Voices"/> to a <see cref="Mixer"/> after each frame.</summary>
public sealed class Sound
{
    private readonly List<Voice> voices = [];

    /// <summary>The global pause. Sounds run their course unheard, so that none piles up for when it ends.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(AudioSource source, AudioClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        voices.Add(voice);
        return voice;
    }

    internal void Stop(Voice voice) => voices.Remove(voice);

    internal void Advance(float seconds)
    {
        voices.RemoveAll(voice => voice.SecondsLeft <= 0 || !voice.Source.SceneObject.IsLive);
        if (voices.Count == 0)
            return;

        var listener = Engine.Current.Scenes.MainCamera?.SceneObject.Position ?? default;
        foreach (var voice in voices)
        {
            voice.SecondsLeft -= seconds;
            voice.Gain = Paused ? 0 : voice.Source.GainAt(listener);
        }
    }
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    public AudioSource Source { get; } = source;
    public AudioClip Clip { get; } = clip;
    public bool Loops { get; } = loops;
    public float Pitch { get; } = source.Pitch;
    public float Gain { get; internal set; }

    internal float SecondsLeft { get; set; } = loops ? float.PositiveInfinity : clip.Seconds / source.Pitch;
}
