/*
 * Writes planet names in three styles to the label, each from its own generator and under its own
 * caption.
 */
using DizizoRuzuzuved.Scripts.PlanetGenerators;

namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class PlanetNameGenerator : NameWriter
{
    /// <summary>
    /// Written with its namespace because the short name would mean this component itself.
    /// </summary>
    private readonly DizizoRuzuzuved.Scripts.PlanetGenerators.PlanetNameGenerator m_planetNameGenerator = new();
    private readonly StarTrekPlanetNameGenerator m_planetNameStarTrekGenerator = new();
    private readonly StarWarsPlanetNameGenerator m_planetNameStarWarsGenerator = new();

    public void GeneratePlanetName() => Write("Planet", m_planetNameGenerator);

    public void GenerateStarTrekPlanetName() => Write("Star Trek Planet", m_planetNameStarTrekGenerator);

    public void GenerateStarWarsPlanetName() => Write("Star Wars Planet", m_planetNameStarWarsGenerator);
}
