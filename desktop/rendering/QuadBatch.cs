/*
 * Gathers boxes and sprites as triangles in one list, which Flush uploads and draws with a single
 * shader and the atlas texture. Add calls only append, so what is added later is drawn over what
 * came earlier. Whoever draws something else in between must call Flush first to keep that order.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Collects the widgets' rectangles and draws them in one call.</summary>
internal sealed class QuadBatch
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly GL gl;
    private readonly Atlas atlas;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<QuadVertex> vertices = [];

    public QuadBatch(GL gl, Atlas atlas)
    {
        (this.gl, this.atlas) = (gl, atlas);
        shader = new ShaderProgram(gl, "widget");
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The float counts must match the fields of QuadVertex in order: 2 + 2 + 4 + 4, or 48
        // bytes a vertex.
        gl.DescribeVertices(2, 2, 4, 4);
    }

    /// <summary>
    /// Set this before adding anything, as Sharpness writes it into the vertices at that moment.
    /// </summary>
    public float PixelsPerUnit { get; set; } = 1;

    public void AddBox(in Matrix4x4 toCanvas, Vector2 centre, Vector2 size, float radius, Colour colour)
    {
        // A unit to spare all round, for the soft edge.
        var reach = size / 2 + Vector2.One;
        var shape = new Vector4(size / 2 - new Vector2(radius), radius, Sharpness(toCanvas));
        foreach (var corner in Corners)
        {
            // Runs from -reach to +reach about the centre: a box of 10 by 4 gets a quad of 12 by
            // 6.
            var point = (2 * corner - Vector2.One) * reach;
            vertices.Add(new QuadVertex(Vector2.Transform(centre + point, toCanvas), point, shape, colour));
        }
    }

    /// <summary>Draws a sprite at <paramref name="scale"/> units a texel, fattened by <paramref name="grow"/> texels.</summary>
    public void AddSprite(in Matrix4x4 toCanvas, Sprite sprite, Vector2 origin, float scale, float grow, Colour colour)
    {
        // The -1 sets a sprite apart from a box, whose first number is at least 0 while its radius
        // fits in half its width.
        var shape = new Vector4(-1, Atlas.Spread, grow, Sharpness(toCanvas) * scale);
        foreach (var corner in Corners)
        {
            var position = Vector2.Transform(origin + (sprite.Offset + corner * sprite.Size) * scale, toCanvas);
            vertices.Add(new QuadVertex(position, (sprite.Place + corner * sprite.Size) / Atlas.Size, shape, colour));
        }
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        shader.Use();
        shader.Set("canvas", new Vector3(Canvas.Width, Canvas.Height, 0));
        atlas.Bind();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        // Puts back the state that the drawing of meshes relies on: depth test on, blending off.
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        vertices.Clear();
    }

    /// <summary>
    /// Pixels per local unit, taken from the X axis alone, so it holds for transforms that scale
    /// evenly.
    /// </summary>
    private float Sharpness(in Matrix4x4 toCanvas) => toCanvas.X.Length() * PixelsPerUnit;

    private readonly record struct QuadVertex(Vector2 Position, Vector2 Point, Vector4 Shape, Colour Colour);
}
