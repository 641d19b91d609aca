/*
 * Checks how Definition.Generate spends its random draws. ScriptedRandom plays back given values
 * and records each draw in Draws, so a test can compare both the text and the order of the choices
 * behind it. Generator is a bare Definition around the formats under test.
 */
using static DizizoRuzuzuved.Scripts.Templates;

namespace DizizoRuzuzuved.Tests.Core;

public class DefinitionTests
{
    [Fact]
    public void The_format_is_drawn_first_then_the_template_then_each_part_in_turn()
    {
        var first = Items("A", "B", "C", "D");
        var second = Items("u", "v", "w", "x", "y");
        var generator = new Generator(
            Format("Short", "{0}", first),
            Format("Long", Template("{0}", first), Template("{0}", second), Template("{1} of the {0} ", first, second)));
        var random = new ScriptedRandom(1, 2, 3, 0);

        Assert.Equal("u of the D ", generator.Generate(random, null, "Key"));
        // Of two formats, value 1 takes "Long"; of three templates, 2 takes the last; then come D
        // at index 3 of four and u at index 0 of five. Parts draw in list order, though the text
        // shows {1} first.
        Assert.Equal("2 3 0..4 0..5", random.Draws);
    }

    [Fact]
    public void Only_the_generators_own_format_object_spares_the_format_draw()
    {
        var generator = new Generator(Format("First", "one"), Format("Second", "two"));
        var own = generator.DefinitionFormats[1];
        var (forOwn, forTwin) = (new ScriptedRandom(0), new ScriptedRandom(0, 0));

        Assert.Equal(("two", "1"), (generator.Generate(forOwn, own), forOwn.Draws));
        // The twin has the same name and templates but is another object, so a format is drawn
        // from two after all, and 0 gives "one".
        Assert.Equal(("one", "2 1"), (generator.Generate(forTwin, new(own.Name, own.Formats)), forTwin.Draws));
    }

    [Fact]
    public void A_part_that_the_text_does_not_name_still_draws()
    {
        var generator = new Generator(Format("Only", "{0}{1}", Items("a"), Items("b"), Items("c", "d")));
        var random = new ScriptedRandom(0, 0, 0, 0, 0);

        Assert.Equal("ab", generator.Generate(random, null, "Key"));
        // The last draw, 0..2, is for the third part, which the text leaves out.
        Assert.Equal("1 1 0..1 0..1 0..2", random.Draws);
    }

    [Fact]
    public void Every_slot_tests_the_callers_type_afresh()
    {
        var gendered = new PartDefinition(
            new OrderedDictionary<string, string[]> { ["Male"] = ["he"], ["Female"] = ["she"] }, Mode.Item);
        var generator = new Generator(Format("Only", "{0} {1} {2}", gendered, Items("and"), gendered));
        var random = new ScriptedRandom(0, 0, 1, 0, 0, 0, 0);

        Assert.Equal("she and he", generator.Generate(random, null, "Key"));
        // "Key" is neither Male nor Female, so each gendered slot draws one of two keys: 1 gives
        // she, then 0 gives he. The part from Items has that key and draws only its word.
        Assert.Equal("1 1 2 0..1 0..1 2 0..1", random.Draws);
    }

    [Fact]
    public void A_null_source_is_named() =>
        Assert.Throws<ArgumentNullException>("random", () => new Generator(Format("Only", "text")).Generate(null!));

    private static PartDefinition Items(params string[] words) =>
        new(new Dictionary<string, string[]> { ["Key"] = words }, Mode.Item);

    private sealed class Generator : Definition
    {
        public Generator(params DefinitionFormat[] formats) => DefinitionFormats = formats;
    }
}
