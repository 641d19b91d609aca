namespace StockStill.Platform;

/// <summary>
/// The shapes that every model is made of. Unless told otherwise, each is centred on the origin and stands along y.
/// </summary>
public static class Shapes
{
    // Profile corners sharper than about 50 degrees stay sharp; gentler ones are shaded as a curve.
    private const float SmoothCorner = 0.64f;

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up along the outside, about the y axis.
    /// </summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var points = Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y));
        var normals = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X))).ToArray();
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            if (points[i].X == 0 && Math.Abs(after.Y) > 0.85f)
                rings.Add((points[i], new Vector2(0, Math.Sign(after.Y))));
            else if (Vector2.Dot(before, after) > SmoothCorner)
                rings.Add((points[i], Vector2.Normalize(before + after)));
            else
                rings.AddRange((points[i], before), (points[i], after));
        }

        return Grid(rings.Count, sides + 1, (ring, side) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            var (point, normal) = rings[ring];
            return (new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos));
        });
    }

    /// <summary>Profile points on a circle, between angles in degrees: -90 is its bottom, 0 its outside, 90 its top.</summary>
    public static (float Radius, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => (x + radius * angle.CosPi, y + radius * angle.SinPi)),
    ];

    public static Mesh Sphere(float radius, int sides = 12) => Lathe(sides, Arc(0, 0, radius, -90, 90, Math.Max(4, sides / 2)));

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius, int sides = 16) => Lathe(sides, Arc(0, 0, radius, 0, 90, Math.Max(2, sides / 4)));

    /// <summary>Two half spheres whose centres lie <paramref name="length"/> apart.</summary>
    public static Mesh Capsule(float radius, float length, int sides = 8) => Lathe(sides,
        [.. Arc(0, -length / 2, radius, -90, 0, (sides + 2) / 4), .. Arc(0, length / 2, radius, 0, 90, (sides + 2) / 4)]);

    /// <summary>Stands on y = 0.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 16) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>A cylinder without its ends, for where they are hidden.</summary>
    public static Mesh Tube(float radius, float height, int sides) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>A cylinder with a rounded upper edge and no bottom, standing on y = 0.</summary>
    public static Mesh Puck(float radius, float height, float rounding, int sides = 20) =>
        Lathe(sides, [(radius, 0), .. Arc(radius - rounding, height - rounding, rounding, 0, 90, 3), (0, height)]);

    /// <summary>Stands on y = 0. With several rings it can be bent.</summary>
    public static Mesh Cone(float radius, float height, int sides = 16, int rings = 1) =>
        Lathe(sides, [(0, 0), .. Enumerable.Range(0, rings + 1).Select(i => (radius * (rings - i) / rings, height * i / rings))]);

    public static Mesh Ring(float radius, float thickness, int sides = 20) =>
        Lathe(sides, Arc(radius, 0, thickness, -180, 180, 8));

    /// <summary>A flat rectangle that faces up.</summary>
    public static Mesh Tile(float width, float depth) =>
        Grid(2, 2, (row, column) => (new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vector3.UnitY));

    /// <summary>A flat disc that faces +z, with enough rings to be bent over a curved surface.</summary>
    public static Mesh Disc(float radius, int sides = 16, int rings = 1) =>
        Lathe(sides, [.. Enumerable.Range(0, rings + 1).Select(i => (radius * (rings - i) / rings, 0f))]).Turned(pitch: 90);

    /// <summary>A box whose edges are bevelled by <paramref name="rounding"/>.</summary>
    public static Mesh Box(float width, float height, float depth, float rounding = 0.05f)
    {
        // An octahedron whose eight faces are pulled apart to the box's corners, with a lid above and below.
        var core = new Vector3(width, height, depth) / 2 - new Vector3(rounding);
        return Grid(rows: 6, columns: 9, (row, column) =>
        {
            var ring = Math.Clamp(row - 1, 0, 3);
            var (half, quarter) = (ring / 2, column / 2 % 4);
            var (up, outward) = float.SinCosPi((half - 1 + ring % 2) / 2f);
            var (sin, cos) = float.SinCosPi((quarter + column % 2) / 2f);
            var normal = new Vector3(outward * sin, up, outward * cos);
            var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            var isLid = ring != row - 1;
            return (core * (isLid ? corner * Vector3.UnitY : corner) + normal * rounding, normal);
        });
    }

    /// <summary>An outline in the x-y plane, all of it in sight of the origin, given thickness along z.</summary>
    public static Mesh Prism(float depth, params Vector2[] outline) =>
        Mesh.Merge(outline.Zip([.. outline[1..], outline[0]], (a, b) =>
        {
            var side = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0));
            side *= Math.Sign(Vector3.Dot(side, new Vector3(a, 0)));
            Vector3 Corner(int row, int column) => new(column == 0 ? a : b, (row - 0.5f) * depth);
            Mesh Face(int end) => Grid(2, 2, (row, column) =>
                (Corner(end, column) * new Vector3(row, row, 1), Vector3.UnitZ * (end * 2 - 1)));
            return Mesh.Merge(Face(0), Face(1), Grid(2, 2, (row, column) => (Corner(row, column), side)));
        }));

    /// <summary>A five-pointed star that faces along z.</summary>
    public static Mesh Star(float radius, float depth) => Prism(depth, [.. Enumerable.Range(0, 10).Select(i =>
        new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius * (i % 2 == 0 ? 1 : 0.48f))]);

    /// <summary>
    /// Joins rows and columns of points into triangles that face the way of their normals, leaving out empty ones.
    /// </summary>
    private static Mesh Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var vertices = new Vertex[rows * columns];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal) = pointAt(i / columns, i % columns);
            vertices[i] = new Vertex(position, normal, Colour.White);
        }

        var indices = new List<int>();
        for (var i = 0; i < vertices.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;
            AddTriangle(i, i + 1, i + columns);
            AddTriangle(i + 1, i + columns + 1, i + columns);
        }

        return new Mesh(vertices, [.. indices]);

        void AddTriangle(int a, int b, int c)
        {
            var area = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            var facesOut = Vector3.Dot(area, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            if (area.LengthSquared() > 1e-14f)
                indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }
}
