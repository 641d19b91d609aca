namespace DizizoRuzuzuved.Tests.Core;

/// <summary>Answers each draw with the next of <paramref name="values"/>, and fails when they run out.</summary>
internal sealed class ScriptedRandom(params double[] values) : Random
{
    private readonly List<string> m_draws = [];

    /// <summary>The draws so far: "3" for <c>Next(3)</c>, "0..3" for <c>Next(0, 3)</c>, "real" for <c>NextDouble()</c>.</summary>
    public string Draws => string.Join(' ', m_draws);

    public int Unused => values.Length - m_draws.Count;

    public override int Next(int maxValue) => (int)Draw($"{maxValue}");

    public override int Next(int minValue, int maxValue) => (int)Draw($"{minValue}..{maxValue}");

    public override double NextDouble() => Draw("real");

    private double Draw(string kind)
    {
        Assert.True(Unused > 0, $"The draw \"{kind}\" is one too many after \"{Draws}\".");
        m_draws.Add(kind);
        return values[m_draws.Count - 1];
    }
}
