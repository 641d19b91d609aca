/*
 * Turns a screen's bindings into scene objects. Describe makes the label first, since bind needs
 * it to create the writer, and the bindings that come back become the grid of buttons. Width and
 * Column place both tabs and buttons, so the two line up with the card's width.
 */
using DizizoRuzuzuved.Sample.Scripts;
using static StockStill.Platform.Kit;

namespace DizizoRuzuzuved.Sample;

/// <summary>The look of a demonstration screen: tabs, a large label, and a grid of buttons.</summary>
internal static class DemoLayout
{
    private const float Gap = 12;
    private const float GridTop = 404, GridHeight = 536, TallestRow = 104;

    public static SceneObject[] Describe(string current, IEnumerable<string> tabs, Func<Label, (NameWriter, Binding[])> bind)
    {
        var card = Card(
            278, 196, Text("Press a button for a name", 42, 420, lines: 3).At(0, 98).Named("Result").Whose(out Label label));
        var (writer, bindings) = bind(label);
        // Tabs wrap three to a row: the first three lie at 84, the next three at 140.
        return
        [
            Layer("Screen", order: 0,
                Outlined("Name generator", 34, CardWidth).At(Middle, 32),
                Group(tabs.Select((tab, i) => Tab(tab, tab == current).At(Column(i % 3, 3), 84 + 56 * (i / 3)))),
                card,
                Group(Buttons(bindings)).Named("Buttons")).With(writer),
            new SceneObject("Main Camera").With(new Camera()).Turned(pitch: -28),
        ];
    }

    private static SceneObject Tab(string scene, bool isCurrent) =>
        TextButton(scene, isCurrent ? Theme.Orange : Theme.SoftInk, () => Engine.Current.Scenes.Load(scene), Width(3), 42);

    private static IEnumerable<SceneObject> Buttons(Binding[] bindings)
    {
        // A column is added for every seven buttons begun. Sixteen buttons give 22 / 7 = 3 columns
        // and 6 rows, each 536 / 6, about 89, high; few rows stop at TallestRow.
        var columns = (bindings.Length + 6) / 7;
        var rowHeight = Math.Min(TallestRow, GridHeight / MathF.Ceiling((float)bindings.Length / columns));
        return bindings.Select((binding, i) =>
            TextButton(binding.Caption, Theme.Plum, binding.Operation, Width(columns), 0.72f * rowHeight)
                .At(Column(i % columns, columns), GridTop + rowHeight * (i / columns + 0.45f)));
    }

    /// <summary>
    /// The columns and the gaps between them add up to exactly CardWidth.
    /// </summary>
    private static float Width(int columns) => (CardWidth + Gap) / columns - Gap;

    /// <summary>
    /// Centres the columns on Middle: three of them lie -1, 0 and 1 steps from it.
    /// </summary>
    private static float Column(int index, int columns) => Middle + (Width(columns) + Gap) * (index - (columns - 1) / 2f);
}
