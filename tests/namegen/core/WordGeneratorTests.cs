/*
 * Pins down the two kinds of word generator: one returns taught words whole, the other chains
 * letters by what followed them in the taught words. Builders collect the words through their
 * constructor or Teach, and ToGenerator turns them into a generator. Scripted draws make a single
 * word predictable, while the tests that look at a whole vocabulary use a seeded Random and many
 * words.
 */
using DizizoRuzuzuved.Scripts.Generators;

namespace DizizoRuzuzuved.Tests.Core;

public class WordGeneratorTests
{
    [Fact]
    public void Items_are_the_distinct_words_in_first_seen_order()
    {
        var random = new ScriptedRandom(0, 1, 2, 3);
        // Only an exact repeat is dropped, so case and a trailing space make a new item. The four
        // draws of 0..4 confirm that four items are left.
        var generator = new ItemGeneratorBuilder(random, ["oak", "ash", "oak", "Oak", "oak "]).ToGenerator();

        Assert.Equal(["oak", "ash", "Oak", "oak "], Enumerable.Range(0, 4).Select(_ => generator.Generate()).ToArray());
        Assert.Equal("0..4 0..4 0..4 0..4", random.Draws);
    }

    /// <summary>
    /// For "abab" at order 2 the start is "ab", after which "a" and the end weigh 0.5 each. A draw
    /// of 0.5 takes "a", "ba" leads only to "b", and the final 0.51 takes the end, which gives
    /// "ababab" in six draws.
    /// </summary>
    [Theory]
    [InlineData(2, "ABC", "abc", 0.0, 0.0, 0.0)] // the start, one letter, the end
    [InlineData(2, "ab", "ab", 0.0, 0.0)] // as long as the order: the end is still drawn
    [InlineData(3, "ab", "ab", 0.0)] // shorter than the order: it is not
    [InlineData(2, "", "", 0.0)]
    [InlineData(2, "abab", "ababab", 0.0, 0.5, 0.0, 0.5, 0.0, 0.51)]
    [InlineData(2, "anna anton bo", "anton", 0.0, 0.51, 0.0, 0.0, 0.0)]
    [InlineData(2, "abcd xbcy", "abcy", 0.0, 0.0, 0.9, 0.0)] // words cross where they share a key
    [InlineData(3, "abcd xbcy", "abcd", 0.0, 0.9, 0.0)]
    public void A_chain_takes_one_real_for_each_step(int order, string taught, string word, params double[] script)
    {
        var random = new ScriptedRandom(script);

        Assert.Equal(word, new MarkovGeneratorBuilder(order, random, taught.Split(' ')).ToGenerator().Generate());
        // As many reals as the script holds means that no value is left over and no other kind of
        // draw was made.
        Assert.Equal(string.Join(' ', script.Select(_ => "real")), random.Draws);
    }

    [Theory]
    [InlineData("ba", 0.0, 'b')] // first-seen order, not the alphabet's
    [InlineData("abb", 0.3, 'a')] // nor by weight
    [InlineData("ba", 0.5, 'b')] // a boundary belongs to the earlier pair
    [InlineData("ba", 0.500000000001, 'a')] // the remainder is kept in double precision
    [InlineData("aAb", 0.66666668, 'a')] // repeats count, and 2/3 in single precision is 0.666666687
    [InlineData("aAb", 0.66666669, 'b')]
    [InlineData("abbbbb", 0.999999999, 'b')] // 1/6 and 5/6 add up to only 0.999999985
    public void Starts_and_successors_are_weighted_by_their_counts(string letters, double real, char drawn)
    {
        // One letter is shorter than the order, so the whole word is a start and takes one draw.
        var starts = new MarkovGeneratorBuilder(2, new ScriptedRandom(real), letters.Select(letter => $"{letter}"));
        // Here "xy" is the only start, so the second of the three draws picks the letter and the
        // last one the end.
        var successors = new MarkovGeneratorBuilder(2, new ScriptedRandom(0, real, 0), letters.Select(letter => $"xy{letter}"));

        Assert.Equal($"{drawn}", starts.ToGenerator().Generate());
        Assert.Equal($"xy{drawn}", successors.ToGenerator().Generate());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void Nothing_limits_the_length_of_a_chains_word(int order)
    {
        // The 200 characters all differ, so no key comes twice and each step has one choice. The
        // word is then certain without a scripted source.
        var ideographs = string.Concat(Enumerable.Range('一', 200).Select(code => (char)code));

        Assert.Equal(ideographs, new MarkovGeneratorBuilder(order, examples: [ideographs]).ToGenerator().Generate());
    }

    [Theory]
    [InlineData(Mode.Item)]
    [InlineData(Mode.Markov)]
    public void Later_teaching_changes_only_later_generators(Mode mode)
    {
        var builder = Builder(mode);
        builder.Teach("oak");
        // A generator must not see what its builder is taught afterwards, so this one still knows
        // only "oak" when it is read below.
        var before = builder.ToGenerator();
        builder.Teach(["oar", "elm"]);
        var after = builder.ToGenerator();

        Assert.Equal(["oak"], Vocabulary(before));
        Assert.Equal(["elm", "oak", "oar"], Vocabulary(after));

        // Sorting makes the result independent of the order of the draws, and 100 words are enough
        // to meet all three.
        static string[] Vocabulary(IGenerator generator) =>
            [.. Enumerable.Range(0, 100).Select(_ => generator.Generate()).Distinct().Order(StringComparer.Ordinal)];
    }

    [Theory]
    [InlineData(Mode.Item)]
    [InlineData(Mode.Markov)]
    public void Null_teaches_nothing_and_an_untaught_generator_says_so(Mode mode)
    {
        var builder = Builder(mode);
        // The argument names choose between the overloads for one word and for several, which a
        // bare null could not.
        builder.Teach(example: null);
        builder.Teach(examples: null);

        // ToGenerator runs before Assert.Throws is entered, so it has to succeed without words;
        // only Generate may throw.
        Assert.Contains("no words", Assert.Throws<InvalidOperationException>(builder.ToGenerator().Generate).Message);
    }

    [Fact]
    public void An_order_below_one_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>("order", () => new MarkovGeneratorBuilder(0));

    private static IGeneratorBuilder Builder(Mode mode) =>
        mode == Mode.Item ? new ItemGeneratorBuilder(new Random(1)) : new MarkovGeneratorBuilder(2, new Random(1));
}
