/*
 * Builds floor meshes out of flat rectangles, all of them made by Patch, which turns four edges
 * into a centred and painted tile. Boards, Beyond and Chequers differ only in how they cut up the
 * area and choose colours, and the first two share one pair of wood colours. No state is kept
 * between calls.
 */
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>Flat things, at y = 0. Their pieces lie side by side and never on one another, so nothing is drawn twice.</summary>
internal static class Floors
{
    private const float BoardLength = 11;

    private static readonly Colour Pale = Colour.Hex(0xF5D5A4), Dark = Colour.Hex(0xE4B680);

    public static Mesh Patch(float left, float right, float near, float far, Colour colour) =>
        Tile(right - left, far - near).At((left + right) / 2, 0, (near + far) / 2).Paint(colour);

    public static Mesh Boards(float left, float right, float near, float far, float width)
    {
        // The fixed seed gives the same boards on each call.
        var (random, boards) = (new Random(7), new List<Mesh>());
        for (var x = left; x < right; x += width)
        {
            // Each row starts up to one board length before the near edge, so the joints of
            // neighbouring rows are staggered.
            for (var z = near - BoardLength * random.NextSingle(); z < far; z += BoardLength)
            {
                var colour = Pale.Towards(Dark, random.NextSingle());
                // Clipping keeps boards inside the rectangle: from -27 to 27 at width 0.8, the
                // 68th row is only about 0.4 wide.
                boards.Add(Patch(x, Math.Min(x + width, right), Math.Max(z, near), Math.Min(z + BoardLength, far), colour));
            }
        }

        return Mesh.Merge(boards);
    }

    /// <summary>Plain floor from the edges of a rectangle out into the haze.</summary>
    public static Mesh Beyond(float halfWidth, float near, float far)
    {
        const float Horizon = 300;
        var colour = Pale.Towards(Dark, 0.5f);
        // The far strip spans the full width and starts at far, where the side pieces end, so they
        // meet without overlapping.
        return Mesh.Merge(Patch(halfWidth, Horizon, near, far, colour).Paired(), Patch(-Horizon, Horizon, far, Horizon, colour));
    }

    public static Mesh Chequers(float halfWidth, float near, float far, float size, Colour even, Colour odd)
    {
        // Whole tiles must fill the floor, so size is only a wish: a half-width of 5 and a size of
        // 3 give 3 columns, each 3.33 wide.
        var (columns, rows) = ((int)MathF.Round(2 * halfWidth / size), (int)MathF.Round((far - near) / size));
        var (width, depth) = (2 * halfWidth / columns, (far - near) / rows);
        return Mesh.Merge(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select Patch(
                column * width - halfWidth, (column + 1) * width - halfWidth, near + row * depth, near + (row + 1) * depth,
                (row + column) % 2 == 0 ? even : odd));
    }
}
