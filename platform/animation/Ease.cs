namespace StockStill.Platform;

/// <summary>Curves for animation. Those of <c>t</c> run from 0 to 1 and hold their ends outside that range.</summary>
public static class Ease
{
    public static float Linear(float t) => Math.Clamp(t, 0, 1);

    public static float Smooth(float t)
    {
        t = Linear(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Starts fast, overshoots a little and settles.</summary>
    public static float Pop(float t)
    {
        var left = Linear(t) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>A sine between -1 and 1 that repeats every <paramref name="period"/> seconds.</summary>
    public static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
