using StockStill.Race;

namespace StockStill.Content;

internal static class Layers
{
    /// <summary>What lies on this layer hides a runner from the doll.</summary>
    public const int Cover = 0;

    public const int Ground = 1;
    public const int IgnoreSight = 2;

    public static readonly string[] Names = ["Default", Runner.GroundLayer, Runner.IgnoreSightLayer];
}
