using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>What the player's runner and the computer's have in common: moving, being seen, falling and finishing.</summary>
public abstract class Runner : Component
{
    public const string SpeedParameter = "Speed";
    public const string WonTrigger = "Won";
    public const string GroundLayer = "Ground";
    public const string IgnoreSightLayer = "IgnoreLOS";

    /// <summary>The body: its yaw is the heading, and its position is what the doll looks for.</summary>
    public required SceneObject ragDoll;

    public required Ragdoll puppet;
    public required Animator anim;

    /// <summary>Units a second at full forward velocity.</summary>
    public float speed = 2;

    /// <summary>Multiplies the player's turn rate.</summary>
    public float turnSpeed = 2;

    private bool doneDead;

    public bool Down { get; protected set; }
    public bool Dead { get; private set; }
    public bool Won { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float ForwardVelocity { get; protected set; }

    public Colour Colour { get; private set; } = Colour.Red;
    public Hat Hat { get; private set; }

    protected static GameManager Race => GameManager.Instance;

    protected AudioSource audio { get; private set; } = null!;
    private AvatarCustomiser avatar { get; set; } = null!;

    protected override void OnStart() => (avatar, audio) = (SceneObject.Get<AvatarCustomiser>(), SceneObject.Get<AudioSource>());

    public void SetColour(Colour colour) => avatar.SetBodyColour(Colour = colour);

    public void SetHat(Hat hat) => avatar.SetHat(Hat = hat);

    public virtual void KnockedDown()
    {
        Down = true;
        audio.Stop();
        PlayOof();
    }

    public void GetBackUp()
    {
        Down = false;
        ragDoll.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lets the shot be heard and seen, as the runner drops.</summary>
    protected abstract void OnShot();

    /// <summary>Stops for good, turns round to the course and dances.</summary>
    protected void Finish()
    {
        Won = true;
        anim.SetTrigger(WonTrigger);
        ragDoll.Rotation = Rotations.Yaw(180);
        Race.SetHome(SceneObject);
        audio.Stop();
    }

    /// <summary>A driven frame: the run sound plays, and the runner gains full speed in a second.</summary>
    protected void Drive()
    {
        if (!audio.IsPlaying)
        {
            audio.Pitch = 1;
            audio.Play();
        }

        ForwardVelocity = Math.Min(ForwardVelocity + Time.Delta, 1);
    }

    protected void MoveForward() => SceneObject.Position += ragDoll.Forward * (Time.Delta * ForwardVelocity * speed);

    protected void ShowSpeed() => anim.SetFloat(SpeedParameter, ForwardVelocity * speed);

    /// <summary>Anything between the body and the doll's eyes hides the runner, another runner too.</summary>
    protected bool IsSeen()
    {
        var ignored = 1 << Physics.LayerNumber(GroundLayer) | 1 << Physics.LayerNumber(IgnoreSightLayer);
        return !Physics.LineCast(ragDoll.Position, Race.doll.SceneObject.Position, ~ignored);
    }

    /// <summary>Only the first sentence counts, and nothing withdraws it: not stopping, falling or finishing.</summary>
    protected void DieWithin(float soonest, float latest)
    {
        if (!doneDead)
            CallAfter(Random.Range(soonest, latest), Die);
        doneDead = true;
    }

    protected void DieIfOutOfTime()
    {
        if (Race.SecondsLeft <= 0)
            DieWithin(0.25f, 1);
    }

    private void Die()
    {
        Dead = true;
        anim.SetFloat(SpeedParameter, 0);
        puppet.CanGetUp = false;
        puppet.GoLimp();
        OnShot();
        Race.RemoveRunnerFromList(SceneObject);
        audio.Stop();
    }

    private void PlayOof()
    {
        audio.Pitch = Random.Range(0.75f, 1.25f);
        audio.PlayOneShot(AudioManager.Instance.clipOof);
    }
}
