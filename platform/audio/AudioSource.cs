namespace StockStill.Platform;

/// <summary>Plays its own looping clip, and one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? loop;

    public AudioClip? Clip { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Speed of playback, taken by each sound as it starts.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Within this distance of the camera the source is at full volume; beyond it, it fades. Null: it never fades.
    /// </summary>
    public float? FullVolumeDistance { get; init; }

    /// <summary>Whether the source's own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => loop is not null;

    public void Play()
    {
        Stop();
        var clip = Clip ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no clip.");
        loop = Sound.Start(this, clip, loops: true);
    }

    /// <summary>Stops the source's own clip and lets one-shots ring out.</summary>
    public void Stop()
    {
        if (loop is not null)
            Sound.Stop(loop);
        loop = null;
    }

    public void PlayOneShot(AudioClip clip) => Sound.Start(this, clip, loops: false);

    internal float GainAt(Vector3 listener) => FullVolumeDistance is { } near
        ? Volume * Math.Min(1, near * near / Vector3.DistanceSquared(listener, SceneObject.Position))
        : Volume;
}
