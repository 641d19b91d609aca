/*
 * Checks the simple and the complex person name generators by the names they return and the draws
 * they ask for. A ScriptedRandom answers the draws and records their kinds, so an expected pair
 * pins both. xUnit builds the class anew for each case, so the constructor's 400 names come before
 * every script.
 */
using System.Text.RegularExpressions;
using DizizoRuzuzuved.Scripts.ModernNameGenerators;

namespace DizizoRuzuzuved.Tests.Core;

public class PersonNameTests
{
    // A trained generator keeps its first source for the whole test run, so that must never be a script that runs out.
    public PersonNameTests()
    {
        var random = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            new SimplePersonNameGenerator().Generate(random);
            new ComplexPersonNameGenerator().Generate(random);
        }
    }

    /// <summary>
    /// Next(12) picks the origin when none is given or when, as with Vietnamese here, the one given
    /// does not serve: 3 leads to achim and 9 to aaron. Dutch needs no such draw.
    /// </summary>
    [Theory]
    [InlineData("Dutch", "aad", "1 1", 0.0, 0.0)]
    [InlineData(null, "achim", "1 1 12", 0.0, 0.0, 3.0)]
    [InlineData("Vietnamese", "aaron", "1 1 12", 0.0, 0.0, 9.0)]
    public void A_new_forename_generator_uses_the_chains_already_trained(
        string? origin, string name, string draws, params double[] script)
    {
        var random = new ScriptedRandom(script);

        Assert.Equal((name, draws), (new SimplePersonNameGenerator().Generate(random, null, origin), random.Draws));
    }

    [Theory]
    [InlineData("American")]
    [InlineData("Irish")]
    [InlineData("Italian")]
    public void A_rude_beginning_is_very_rare(string origin)
    {
        var (forename, random) = (new PartDefinition(WordLists.Load("person-forename", origin), Mode.Markov, 12), new Random(1));
        var names = Enumerable.Range(0, 30_000).Select(_ => forename.GeneratePart(random));

        // At most 3 in 30,000 is 0.01%, and the fixed seed keeps the count the same from run to
        // run.
        Assert.InRange(names.Count(name => Regex.IsMatch(name, "^(anal|ass|c[uú]m|tard|wank)")), 0, 3);
    }

    /// <summary>
    /// In these rows a first draw of 0 goes with bảo an and 1 with diệu ái, while a last draw of 1
    /// goes with a capital Ân and 0 with a small one.
    /// </summary>
    [Theory]
    [InlineData("Vietnamese", "bảo an ân", "2 1 2", 0.0, 0.0, 0.0)]
    [InlineData(null, "bảo an Ân", "2 1 1 1 2", 0.0, 0.0, 0.0, 0.0, 1.0)]
    [InlineData("Vietnamese", "diệu ái Ân", "2 1 2 2", 1.0, 0.0, 0.0, 1.0)]
    [InlineData("French", "Diệu Ái ân", "2 1 1 2 1 2", 1.0, 0.0, 0.0, 1.0, 0.0, 0.0)]
    public void A_full_name_follows_its_format_and_coins(string? origin, string name, string draws, params double[] script)
    {
        var random = new ScriptedRandom(script);

        Assert.Equal((name, draws), (new ComplexPersonNameGenerator().Generate(random, null, origin), random.Draws));
    }
}
