/*
 * Describes a five-second advertisement that the game draws itself. All hats are on the screen
 * from the start, stacked in the middle, and each one's motion scales it up only during its own
 * share of the time. AdSpot gets the same length and the countdown label, and the Skip button
 * calls back into it.
 */
using StockStill.Frontend;
using static StockStill.Platform.Kit;

namespace StockStill.Content;

/// <summary>The rewarded ad: a parade of the game's own hats.</summary>
internal static class HatSpot
{
    /// <summary>
    /// Sets both the spot's length and the pace of the parade, so the two end together.
    /// </summary>
    private const float Seconds = 5;

    /// <summary>
    /// The number of entries divides the time: five hats in five seconds get one second each, and a
    /// sixth would shorten every turn.
    /// </summary>
    private static readonly (Hat Hat, string Line)[] Parade =
    [
        (Hat.WIZARD, "Spellbinding!"), (Hat.COWBOY, "Yee-haw!"), (Hat.JESTER, "No joke!"), (Hat.HERO, "Legendary!"),
        (Hat.TOP, "How dapper!"),
    ];

    public static SceneObject Describe()
    {
        // Skip captures the variable, which is filled once the countdown label exists.
        AdSpot spot = null!;
        var screen = Layer("Ad Spot", order: 20,
            Blocker(Theme.Plum),
            Group(Enumerable.Range(0, 12).Select(i =>
                    Group(Glyph(Icons.Star, i % 2 == 0 ? 44 : 26, Theme.Gold).At(0, -228)).Turned(roll: 30 * i)))
                .At(Middle, 480).With(new Motion((ring, time) => ring.Turned(roll: 20 * time))),
            Pill(380, 380, Theme.Paper).At(Middle, 480),
            Outlined("A hat for every head!", 46, 490).At(Middle, 176),
            Group(Parade.Select((entry, i) => Turn(entry.Hat, entry.Line, i))),
            Text("Fourteen to collect in the Hats shop", 25, 480, colour: Colour.White).At(Middle, 866),
            Pill(132, 56, Theme.Plum.Deep()).At(88, 52).With(
                Text("Ad", 26, 50, colour: Colour.White).At(-28, 0),
                Pill(44, 44, Theme.Paper).At(38, 0).With(Text("", 28, 36).Whose(out Label countdown))),
            TextButton("Skip", Theme.Coral, () => spot.Skip(), 132, 56, Icons.Next).At(452, 49).With(new HighlightFix()));

        spot = new AdSpot { Seconds = Seconds, Countdown = countdown };
        return screen.With(spot);
    }

    /// <summary>One hat's share of the spot: it pops up with its line, and shrinks away for the next.</summary>
    private static SceneObject Turn(Hat hat, string line, int place) => Group(
            Pieces.Showpiece(Hats.MeshOf(hat).At(0, -0.4f, 0), 250, turnedBy: -50 * place),
            Outlined(line, 56, 480, Theme.Gold).At(0, 306))
        .At(Middle, 480)
        .With(new Motion((turn, time) =>
        {
            // Share runs from 0 to 1 during this hat's turn. For place 2 at 2.5 seconds it is 0.5,
            // half-way through. The first quarter pops the hat up and the last 0.08 shrinks it.
            var share = time * Parade.Length / Seconds - place;
            turn.Scaled(Ease.Pop(share / 0.25f) * Ease.Linear((1 - share) / 0.08f));
        }));
}
