namespace StockStill.Race;

/// <summary>The race's one-off sounds. Shots at several runners at once are paced, so that each one is heard.</summary>
public sealed class AudioManager : Component
{
    public required AudioSource audio3D;
    public required AudioSource audio2D;
    public required AudioClip clipShot;
    public required AudioClip clipDoll1;
    public required AudioClip clipDoll2;
    public required AudioClip clipWon;
    public required AudioClip clipOof;

    private readonly Queue<Vector3> shotQueue = [];

    public static AudioManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => CallAfter(1, HandleShotQueue);

    public void QueueShot(Vector3 position) => shotQueue.Enqueue(position);

    /// <summary>A shot sounds from the cannons, wherever it lands.</summary>
    public void PlayShotAt(Vector3 position)
    {
        audio3D.PlayOneShot(clipShot);
        EffectsManager.Instance.PlayGunParticle();
    }

    public void PlayDollMove(bool turned) => audio2D.PlayOneShot(turned ? clipDoll1 : clipDoll2);

    public void PlayWon() => audio2D.PlayOneShot(clipWon);

    private void HandleShotQueue()
    {
        if (shotQueue.TryDequeue(out var position))
            PlayShotAt(position);
        CallAfter(Random.Range(0.05f, 0.1f), HandleShotQueue);
    }
}
