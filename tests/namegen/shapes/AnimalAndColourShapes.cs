/*
 * States the expected shape of the animal and colour word lists, which WordListTests looks up by
 * list name and compares with the loaded words. Begins and Ends must match the edges of a list
 * entry by entry, while Holds may lie anywhere in it.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

internal static class AnimalAndColourShapes
{
    /// <summary>
    /// One word and up to two more, each after a single space, as in "bank sea bass".
    /// </summary>
    private const string UpToThreeWords = "[a-z]+( [a-z]+){0,2}";

    /// <summary>
    /// The numbers are entries, repeats, shortest and longest length. The fish have 122 entries
    /// without a repeat, from "cod" with 3 characters to "yellowtail snapper" with 18.
    /// </summary>
    public static readonly ListShape[] All =
    [
        // The animals and the dinosaurs have a few entries out of alphabetical order, so neither states an order.
        new("animal.Neutral", 188, 0, 2, 17)
        {
            // Spelling out musk-ox lets that one hyphen through and still refuses any other.
            Pattern = "[a-z]+( [a-z]+)?|musk-ox", Begins = ["meerkat", "aardvark"], Ends = ["zebu"],
            Holds = ["bald eagle", "canary", "duckbill platypus", "gila monster", "musk-ox", "ox", "snowy owl", "starfish"],
        },
        new("fish.Neutral", 122, 0, 3, 18)
        {
            Pattern = UpToThreeWords, Order = StringComparer.Ordinal, Begins = ["albacore"], Ends = ["yellowtail snapper"],
            Holds = ["alligator gar", "bank sea bass", "cod", "ocean sunfish", "spanish mackerel", "starfish"],
        },
        new("snake.Neutral", 37, 0, 5, 21)
        {
            Pattern = "[a-z]+( [a-z]+){0,3}", Order = StringComparer.Ordinal,
            Begins = ["atheris hispida"], Ends = ["water cobra"],
        },
        new("bird.Neutral", 134, 0, 4, 29)
        {
            Pattern = "[a-z]+('s)?([ -][a-z]+)*", Order = StringComparer.Ordinal,
            Begins = ["african grey parrot"], Ends = ["yellow-naped amazon"],
            Holds = ["bald eagle", "canary", "harris's hawk", "smew", "snowy owl", "white-bellied go-away-bird"],
        },
        new("dinosaur.Neutral", 1450, 1, 3, 23)
        {
            Begins = ["aachenosaurus"], Ends = ["zupaysaurus"],
            Holds = ["calamospondylus", "iguanodon", "kol", "micropachycephalosaurus", "minmi", "oviraptor", "zuolong"],
        },
        new("color.Simple", 13, 0, 3, 7) { Pattern = "[A-Z][a-z]+", Begins = ["Red", "Pink"], Ends = ["Teal"] },
        new("color.Complex", 143, 2, 3, 22)
        {
            Pattern = "[A-Z][a-z]+( [A-Z][a-z]+){0,2}", Begins = ["Indian Red"], Ends = ["Black"],
            Holds = ["Amethyst", "Light Goldenrod Yellow", "Light Grey"],
        },
    ];
}
