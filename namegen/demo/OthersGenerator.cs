/*
 * Writes colour and mineral names to the label. Both colour methods use one generator and differ
 * only in the type they pass; the mineral method passes none.
 */
using DizizoRuzuzuved.Scripts.ComonGenerators;

namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class OthersGenerator : NameWriter
{
    private readonly ColorGenerator m_colorGenerator = new();
    private readonly MineralGenerator m_mineralGenerator = new();

    public void GenerateSimpleColorName() => Write("Color", m_colorGenerator, type: "Simple");

    public void GenerateComplexColorName() => Write("Color", m_colorGenerator, type: "Complex");

    public void GenerateMineralName() => Write("Mineral", m_mineralGenerator);
}
