using DizizoRuzuzuved.Scripts.ModernNameGenerators;

namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class ModernNameGenerator : NameWriter
{
    private readonly SimplePersonNameGenerator m_generator = new();
    private readonly ComplexPersonNameGenerator m_complexGenerator = new();

    public void GenerateName(string type) => Write(type, m_generator, type: type);

    /// <param name="info">An origin and a gender with a full stop between them, as in "Vietnamese.Male".</param>
    public void GenerateComplexName(string info)
    {
        if (info.Split('.') is [var origin, var gender, ..])
            WriteInFormat($"{gender} {origin}", m_complexGenerator, gender, origin);
    }
}
