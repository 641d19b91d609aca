namespace StockStill.Platform;

/// <summary>
/// A flat shape within the square from -1 to 1, y running down. It is given by its signed distance, negative inside,
/// so it is sharp at any size.
/// </summary>
public sealed class Icon(Func<Vector2, float> distance)
{
    public float DistanceAt(Vector2 point) => distance(point);

    public static Icon Circle(float x, float y, float radius) =>
        new(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    /// <summary>A line with round ends and corners through the given points.</summary>
    public static Icon Stroke(float width, params (float X, float Y)[] points) => new(point =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var (start, end) = (new Vector2(points[i - 1].X, points[i - 1].Y), new Vector2(points[i].X, points[i].Y));
            var along = Math.Clamp(Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, Vector2.Lerp(start, end, along)));
        }

        return nearest - width / 2;
    });

    /// <summary>A filled outline, grown by <paramref name="rounding"/>.</summary>
    public static Icon Polygon(float rounding, params (float X, float Y)[] corners)
    {
        var edge = Stroke(0, [.. corners, corners[0]]);
        return new Icon(point =>
        {
            var inside = false;
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
            }

            return edge.DistanceAt(point) * (inside ? -1 : 1) - rounding;
        });
    }

    public Icon Plus(Icon other) => new(point => Math.Min(DistanceAt(point), other.DistanceAt(point)));

    public Icon Minus(Icon other) => new(point => Math.Max(DistanceAt(point), -other.DistanceAt(point)));

    public Icon Mirrored() => new(point => DistanceAt(point with { X = -point.X }));
}
