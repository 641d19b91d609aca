namespace StockStill.Platform;

/// <summary>
/// An animation controller: a state machine steered by named parameters. Each state fills a row of numbers, the
/// channels; a change of state blends from the last row to the new state's.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimationState state = null!;
    private float[] channels = [];
    private float[] blendFrom = [];
    private float blendSeconds;
    private float time;

    public int Channels { get; init; } = 1;
    public required AnimationState Default { get; init; }
    public Transition[] Transitions { get; init; } = [];

    /// <summary>Carries the channels over to the animated objects.</summary>
    public required Action<ReadOnlySpan<float>> Apply { get; init; }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    internal bool TakeTrigger(string name) => parameters.Remove(name);

    protected internal override void OnCreate() =>
        (state, channels, blendFrom) = (Default, new float[Channels], new float[Channels]);

    protected internal override void OnAnimate()
    {
        FollowTransition();

        var hadEnded = time >= state.Length;
        time += Time.Delta;
        Array.Clear(channels);
        state.Sample(this, Math.Min(time, state.Length), channels);
        if (time < blendSeconds)
        {
            var weight = Ease.Smooth(time / blendSeconds);
            for (var i = 0; i < channels.Length; i++)
                channels[i] = float.Lerp(blendFrom[i], channels[i], weight);
        }

        Apply(channels);
        if (!hadEnded && time >= state.Length && state.EndEvent is { } operation)
            SceneObject.SendMessage(operation);
    }

    private void FollowTransition()
    {
        foreach (var transition in Transitions)
        {
            if ((transition.From ?? state) != state || !transition.Condition(this) || transition.To == state)
                continue;
            channels.CopyTo(blendFrom, 0);
            (state, blendSeconds, time) = (transition.To, transition.BlendSeconds, 0);
            return;
        }
    }
}
