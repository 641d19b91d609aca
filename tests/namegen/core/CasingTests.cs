/*
 * Checks that title casing gives the same text under the Turkish and invariant cultures, and that
 * training lowers words without Turkish rules.
 */
using System.Globalization;
using DizizoRuzuzuved.Scripts.Generators;

namespace DizizoRuzuzuved.Tests.Core;

/// <summary>Runs under Turkish too, where i and I are not each other's case.</summary>
public sealed class CasingTests : IDisposable
{
    private static readonly CultureInfo Turkish = new("tr-TR");

    /// <summary>
    /// xUnit makes a new instance for each case, so this holds the culture from before the test,
    /// which Dispose puts back.
    /// </summary>
    private readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = m_culture;

    /// <summary>
    /// A hyphen starts a new word and an apostrophe does not; capitals survive in "XIV" but not in
    /// "O'BRIEN".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("istanbul", "Istanbul")]
    [InlineData("ijsbrand", "Ijsbrand")]
    [InlineData("mcINTYRE", "Mcintyre")]
    [InlineData("Louis XIV", "Louis XIV")]
    [InlineData("ōshū élodie diệu ái", "Ōshū Élodie Diệu Ái")]
    [InlineData("ken'ichi", "Ken'ichi")]
    [InlineData("O'BRIEN", "O'brien")]
    [InlineData(" black-faced  dacnis,", " Black-Faced  Dacnis,")]
    [InlineData("4th r2d2", "4Th R2d2")]
    public void Title_casing_is_the_same_in_every_culture(string text, string expected)
    {
        foreach (var culture in new[] { Turkish, CultureInfo.InvariantCulture })
        {
            CultureInfo.CurrentCulture = culture;
            Assert.Equal(expected, NameFormatter.ToTitleCase(text));
        }
    }

    [Fact]
    public void Training_lowers_words_without_the_cultures_rules()
    {
        CultureInfo.CurrentCulture = Turkish;

        Assert.Equal("wizard", new MarkovGeneratorBuilder(2, examples: ["WIZARD"]).ToGenerator().Generate());
    }

    [Fact]
    public void A_null_text_is_named() => Assert.Throws<ArgumentNullException>("text", () => NameFormatter.ToTitleCase(null!));
}
