/*
 * Compares each word list embedded in the library with the shape stated for it in the tables of
 * this namespace. Lists supplies the names, Shapes finds the row for a name, and the test then
 * checks numbers, pattern, edges, samples and order in turn.
 */
namespace DizizoRuzuzuved.Tests.Shapes;

public class WordListTests
{
    /// <summary>
    /// A new table has to be added here to be found. ToDictionary throws on a list that is
    /// described twice, which fails every test of this class.
    /// </summary>
    private static readonly Dictionary<string, ListShape> Shapes = new[]
    {
        CityShapes.All,
        MineralShapes.All,
        PersonShapes.All,
        AnimalAndColourShapes.All,
        OrcAndHumanShapes.All,
        ElfShapes.All,
        DwarfShapes.All,
        SmallFolkShapes.All,
        CreatureShapes.All,
        PlaceShapes.All,
    }.SelectMany(shapes => shapes).ToDictionary(shape => shape.List);

    // Taken from the library, so that a list without a shape fails too.
    public static TheoryData<string> Lists =>
        [.. typeof(Definition).Assembly.GetManifestResourceNames().Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Lists))]
    public void List_has_its_shape(string list)
    {
        var shape = Shapes[list];
        // "person-forename.Dutch" gives the corpus "person-forename" and the key "Dutch".
        var (corpus, key) = (list.Split('.')[0], list.Split('.')[1]);
        var words = WordLists.Load(corpus, key)[key];

        Assert.Equal(
            (shape.Count, shape.Repeats, shape.Shortest, shape.Longest),
            (words.Length, words.Length - words.Distinct().Count(), words.Min(w => w.Length), words.Max(w => w.Length)));
        // The group keeps alternatives such as "[a-z]+|märta" whole between the anchors, and as it
        // does not capture, a \1 inside a pattern keeps its number.
        Assert.All(words, word => Assert.Matches($"^(?:{shape.Pattern})$", word));
        Assert.Equal(shape.Begins, words[..shape.Begins.Length]);
        // With no Ends the slice starts at the very end and is empty, so the check passes.
        Assert.Equal(shape.Ends, words[^shape.Ends.Length..]);
        Assert.Empty(shape.Holds.Except(words));
        if (shape.Order is not null)
            Assert.Equal(words.Order(shape.Order), words);
    }

    [Fact]
    public void A_missing_list_is_named() =>
        Assert.Contains("yeti.Neutral", Assert.Throws<FileNotFoundException>(() => WordLists.Neutral("yeti")).Message);
}
