/*
 * States the expected shape of the mineral list for WordListTests; its order is ordinal, so
 * "åkermanite" comes after "zykaite".
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class MineralShapes
{
    public static readonly ListShape[] All =
    [
        new("mineral.Neutral", 1497, 4, 3, 19)
        {
            Pattern = "[a-zéöáäóüåèíïñýňő]+",
            Order = StringComparer.Ordinal,
            Begins = ["abelsonite", "abenakiite", "abernathyite"],
            Ends = ["zykaite", "åkermanite"],
            Holds = ["aeschynite", "bílinite", "felsőbányaite", "ice", "kaňkite", "lapislazuli", "moschellandsbergite", "quartz"],
        },
    ];
}
