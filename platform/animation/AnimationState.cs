namespace StockStill.Platform;

/// <summary>Writes the pose of <paramref name="time"/> seconds into a state over channels that start at zero.</summary>
public delegate void Sampler(Animator animator, float time, Span<float> channels);

public sealed class AnimationState(Sampler sample)
{
    public Sampler Sample { get; } = sample;

    /// <summary>Seconds after which the state holds its last pose.</summary>
    public float Length { get; init; } = float.PositiveInfinity;

    /// <summary>A message sent to the animator's object when the state reaches its length.</summary>
    public string? EndEvent { get; init; }

    /// <summary>A state of one channel that holds one value.</summary>
    public static AnimationState Holding(float value) => new((_, _, channels) => channels[0] = value);
}

/// <summary>A change of state that is made as soon as its condition holds.</summary>
public sealed record Transition(AnimationState To, float BlendSeconds, Predicate<Animator> Condition)
{
    /// <summary>Null stands for any state.</summary>
    public AnimationState? From { get; init; }

    public static Transition OnTrigger(string name, AnimationState to, float blendSeconds) =>
        new(to, blendSeconds, animator => animator.TakeTrigger(name));

    public static Transition OnBool(string name, bool value, AnimationState to, float blendSeconds) =>
        new(to, blendSeconds, animator => animator.GetBool(name) == value);
}
