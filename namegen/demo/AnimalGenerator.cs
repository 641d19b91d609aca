namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class AnimalGenerator : NameWriter
{
    private readonly DizizoRuzuzuved.Scripts.ComonGenerators.AnimalGenerator m_animalGenerator = new();

    /// <param name="generator">The name of a format, such as "Fish".</param>
    public void GenerateName(string generator) => WriteInFormat(generator, m_animalGenerator, generator);
}
