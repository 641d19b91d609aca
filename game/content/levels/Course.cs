namespace StockStill.Content;

/// <param name="Name">The name of its level scene.</param>
/// <param name="Length">From the start line to the finish.</param>
/// <param name="Mat">The colour of the darker floor tiles.</param>
/// <param name="Furniture">Makes its cover and obstacles, with z counted from the start line.</param>
public sealed record Course(string Name, float Length, Colour Mat, Func<SceneObject[]> Furniture)
{
    /// <summary>The dolls stand in one place, so every course ends at the same z and the longer ones start earlier.</summary>
    public const float FinishZ = 50;

    public const float HalfWidth = 6;

    /// <summary>
    /// The shortest and longest phase. Obstacles take time to get past, so most courses allow more than the usual 2 to 5.
    /// </summary>
    public (float Min, float Max) PhaseSeconds { get; init; } = (3, 6);

    public float StartZ => FinishZ - Length;
}
