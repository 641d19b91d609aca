namespace DizizoRuzuzuved.Scripts.ComonGenerators;

/// <summary>Names of real animals, fishes, snakes and birds, and invented names of dinosaurs, all in lower case.</summary>
public sealed class AnimalGenerator : Definition
{
    private static readonly PartDefinition s_animals = new(WordLists.Neutral("animal"), Mode.Item);
    private static readonly PartDefinition s_fishes = new(WordLists.Neutral("fish"), Mode.Item);
    private static readonly PartDefinition s_snakes = new(WordLists.Neutral("snake"), Mode.Item);
    private static readonly PartDefinition s_birds = new(WordLists.Neutral("bird"), Mode.Item);
    private static readonly PartDefinition s_dinosaurus = new(WordLists.Neutral("dinosaur"), Mode.Markov, markovOrder: 3);

    /// <summary>Declares the formats "Animal", "Fish", "Snake", "Bird" and "Dinosaurus", and no types.</summary>
    public AnimalGenerator()
    {
        Name = "Animal";
        SupportedTypes = [];
        DefinitionFormats =
        [
            Format("Animal", "{0}", s_animals),
            Format("Fish", "{0}", s_fishes),
            Format("Snake", "{0}", s_snakes),
            Format("Bird", "{0}", s_birds),
            Format("Dinosaurus", "{0}", s_dinosaurus),
        ];
    }
}
