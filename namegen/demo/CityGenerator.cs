/*
 * Writes a city name of the requested type to the label, captioned with that type.
 */
using DizizoRuzuzuved.Scripts.CityNameGenerators;

namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class CityGenerator : NameWriter
{
    private readonly CityNameGenerator m_generator = new();

    public void GenerateName(string type) => Write(type, m_generator, type: type);
}
