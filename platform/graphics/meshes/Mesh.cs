namespace StockStill.Platform;

/// <summary>A corner of a triangle. The alpha of its colour says how far the material's colour multiplies it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>
/// Triangles that never change; every operation makes a new mesh. A fresh shape takes the colour of its material
/// until it is painted. Triangles wind clockwise when seen from outside.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private readonly Vertex[] vertices = vertices;
    private readonly int[] indices = indices;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        var (allVertices, allIndices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            foreach (var index in part.indices)
                allIndices.Add(allVertices.Count + index);
            allVertices.AddRange(part.vertices);
        }

        return new Mesh([.. allVertices], [.. allIndices]);
    }

    public Mesh Paint(Colour colour) => Map(vertex => vertex with { Colour = colour with { A = 0 } });

    /// <summary>Keeps taking the material's colour, but darker (below 1) or lighter (above).</summary>
    public Mesh Shade(float factor) => Map(vertex => vertex with { Colour = new Colour(factor, factor, factor) });

    public Mesh At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Mesh At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public Mesh Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        var turn = Rotations.Of(pitch, yaw, roll);
        return Map(vertex =>
            new(Vector3.Transform(vertex.Position, turn), Vector3.Transform(vertex.Normal, turn), vertex.Colour));
    }

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);

    public Mesh Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Map(vertex => new(vertex.Position * scale, Vector3.Normalize(vertex.Normal / scale), vertex.Colour));
    }

    /// <summary>The mesh together with its mirror image across x = 0.</summary>
    public Mesh Paired() => Merge(this, new Mesh(Scaled(-1, 1, 1).vertices, [.. indices.Reverse()]));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Mesh Around(int count) => Merge(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    /// <summary>Moves every point through a smooth function, and lets the normals follow.</summary>
    public Mesh Bent(Func<Vector3, Vector3> bend) => Map(vertex =>
    {
        const float Step = 0.005f;
        var axis = Math.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var across = Vector3.Normalize(Vector3.Cross(vertex.Normal, axis));
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = bend(vertex.Position);
        var normal = Vector3.Cross(bend(vertex.Position + across * Step) - moved, bend(vertex.Position + along * Step) - moved);
        return new Vertex(moved, Vector3.Normalize(normal), vertex.Colour);
    });

    /// <summary>Wraps a flat shape round the front of a lathed body: x runs round it, and z is the height above it.</summary>
    public Mesh WrappedOn(Func<float, float> radiusAt) => Bent(point =>
    {
        var radius = radiusAt(point.Y);
        var (sin, cos) = MathF.SinCos(point.X / radius);
        return new Vector3((radius + point.Z) * sin, point.Y, (radius + point.Z) * cos);
    });

    /// <summary>
    /// Only the triangles that face one of the given directions, for scenery that is never seen from elsewhere.
    /// </summary>
    public Mesh Facing(params Vector3[] directions)
    {
        var renumbered = new OrderedDictionary<int, int>();
        var kept = new List<int>();
        foreach (var corners in indices.Chunk(3))
        {
            var first = vertices[corners[0]].Position;
            var normal = Vector3.Cross(vertices[corners[1]].Position - first, vertices[corners[2]].Position - first);
            if (!Array.Exists(directions, direction => Vector3.Dot(normal, direction) > 0))
                continue;
            foreach (var corner in corners)
            {
                renumbered.TryAdd(corner, renumbered.Count);
                kept.Add(renumbered[corner]);
            }
        }

        return new Mesh([.. renumbered.Keys.Select(index => vertices[index])], [.. kept]);
    }

    /// <summary>
    /// Much the same outline in fewer triangles: all corners within one cell of a grid become one, at their mean.
    /// </summary>
    public Mesh Coarsened(float cell)
    {
        var cells = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        var merged = Array.ConvertAll(vertices, vertex =>
        {
            var key = Vector3.Round(vertex.Position / cell) + Vector3.Zero; // adding zero turns -0 into 0
            if (cells.TryAdd(key, sums.Count))
                sums.Add(default);
            sums[cells[key]] += new Vector4(vertex.Position, 1);
            return cells[key];
        });

        var kept = new List<int>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (merged[indices[i]], merged[indices[i + 1]], merged[indices[i + 2]]);
            if (a != b && b != c && c != a)
                kept.AddRange(a, b, c);
        }

        return new Mesh([.. sums.Select(sum => new Vertex(sum.AsVector3() / sum.W, Vector3.UnitY, Colour.White))], [.. kept]);
    }

    private Mesh Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);
}
