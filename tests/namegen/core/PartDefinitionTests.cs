/*
 * Checks how a PartDefinition picks its word list, chooses between a listed and an invented word,
 * and holds invented words to a length. The tests feed GeneratePart scripted values and compare
 * the word along with the draws recorded or the count of values left unused, so adding, dropping
 * or reordering a draw breaks them.
 */
namespace DizizoRuzuzuved.Tests.Core;

public class PartDefinitionTests
{
    /// <summary>
    /// The order matters: a drawn key is an index into it, so 0 is Male, 1 Female and 2 Neutral.
    /// </summary>
    private static readonly OrderedDictionary<string, string[]> Lists = new()
    {
        ["Male"] = ["Tom"],
        ["Female"] = ["Eve"],
        ["Neutral"] = ["Sam"],
    };

    /// <summary>
    /// "male" differs from "Male" in case, so it counts as unknown, like null and the empty text,
    /// and a key is drawn from the three.
    /// </summary>
    [Theory]
    [InlineData("Male", "Tom", "0..1", 0.0)]
    [InlineData(null, "Eve", "3 0..1", 1.0, 0.0)]
    [InlineData("male", "Sam", "3 0..1", 2.0, 0.0)]
    [InlineData("", "Tom", "3 0..1", 0.0, 0.0)]
    public void A_key_is_drawn_unless_the_type_is_exactly_a_key(string? type, string word, string draws, params double[] script)
    {
        var random = new ScriptedRandom(script);

        Assert.Equal((word, draws), (new PartDefinition(Lists, Mode.Item).GeneratePart(random, type), random.Draws));
    }

    /// <summary>
    /// Coin 0 takes the chain, which yields lower case, and 1 the listed word as written.
    /// </summary>
    [Theory]
    [InlineData(0, "eve", "3 2 real real real")]
    [InlineData(1, "Eve", "3 2 0..1")]
    public void The_coin_comes_after_the_key_and_before_the_word(int coin, string word, string draws)
    {
        var random = new ScriptedRandom(1, coin, 0, 0, 0);

        Assert.Equal((word, draws), (new PartDefinition(Lists, Mode.MarkovOrItem).GeneratePart(random), random.Draws));
    }

    [Fact]
    public void Each_part_mode_and_key_keeps_the_source_that_first_asked_for_it()
    {
        var part = new PartDefinition(Lists, Mode.MarkovOrItem);
        var first = new ScriptedRandom(1, 0, 0);
        var (later, otherMode) = (new ScriptedRandom(0, 1), new ScriptedRandom(0, 0, 0, 0));
        var (otherKey, otherPart) = (new ScriptedRandom(1, 0), new ScriptedRandom(1, 0));

        Assert.Equal("Tom", part.GeneratePart(first, "Male"));
        Assert.Equal("Tom", part.GeneratePart(later, "Unknown"));
        Assert.Equal("tom", part.GeneratePart(otherMode, "Male"));
        Assert.Equal("Eve", part.GeneratePart(otherKey, "Female"));
        Assert.Equal("Tom", new PartDefinition(Lists, Mode.MarkovOrItem).GeneratePart(otherPart, "Male"));

        // The second word draw recorded by first belongs to the later call: later pays for the key
        // and the coin, but the word comes from the source kept for Male's list. The chain, the
        // Female list and the other part each keep their own.
        Assert.Equal(
            ["2 0..1 0..1", "3 2", "2 real real real", "2 0..1", "2 0..1"],
            [first.Draws, later.Draws, otherMode.Draws, otherKey.Draws, otherPart.Draws]);
    }

    /// <summary>
    /// Both bounds are exclusive: with 12, lengths 3 and 11 pass while 2 and 12 do not. Without a
    /// maximum, 9 passes and 10 does not. After ten misses the last word is returned anyway.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 10)]
    [InlineData(12, 3, 1)]
    [InlineData(12, 11, 1)]
    [InlineData(12, 12, 10)]
    [InlineData(null, 9, 1)]
    [InlineData(null, 10, 10)]
    public void An_invented_word_of_the_wrong_length_is_tried_ten_times(int? maxLength, int length, int tries)
    {
        // With no letter repeated the chain can only replay the word, which at order 2 takes one value a letter.
        var word = "abcdefghijkl"[..length];
        var part = new PartDefinition(OneList(word), Mode.Markov, maxLength, markovOrder: null);
        var random = new ScriptedRandom(new double[tries * length]);

        Assert.Equal((word, 0), (part.GeneratePart(random, "Key"), random.Unused));
    }

    /// <summary>
    /// Value 0 gives "a", which is too short. After nine of those the tenth word is kept even when
    /// it is "b", also too short.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9, "tom")]
    [InlineData(9, 0.9, "tom")]
    [InlineData(9, 0.5, "b")]
    public void The_first_word_that_fits_is_kept_or_else_the_tenth(int misses, double last, string word)
    {
        // Words shorter than the order take one value each.
        var part = new PartDefinition(OneList("a", "b", "tom"), Mode.Markov, markovOrder: 4);
        var random = new ScriptedRandom([.. new double[misses], last]);

        Assert.Equal((word, 0), (part.GeneratePart(random, "Key"), random.Unused));
    }

    /// <summary>
    /// The length rule binds invented words only; value 1 takes the listed word.
    /// </summary>
    [Theory]
    [InlineData("X")]
    [InlineData("Far Too Long For The Bound")]
    public void A_listed_word_is_kept_whatever_its_length(string word) =>
        Assert.Equal(word, new PartDefinition(OneList(word), Mode.MarkovOrItem).GeneratePart(new ScriptedRandom(1, 0), "Key"));

    [Fact]
    public void Bad_input_is_named()
    {
        // The constructor accepts an empty list, and no lists at all; the error comes when a word
        // is asked for.
        var empty = new PartDefinition(OneList(), Mode.Markov);
        var noLists = new PartDefinition(new Dictionary<string, string[]>(), Mode.Item);

        Assert.Throws<ArgumentNullException>("random", () => new PartDefinition(Lists, Mode.Item).GeneratePart(null!, "Male"));
        Assert.Contains("\"Key\" is empty", Assert.Throws<InvalidOperationException>(() => empty.GeneratePart(new())).Message);
        Assert.Contains("no word lists", Assert.Throws<InvalidOperationException>(() => noLists.GeneratePart(new())).Message);
    }

    private static Dictionary<string, string[]> OneList(params string[] words) => new() { ["Key"] = words };
}
