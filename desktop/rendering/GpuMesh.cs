using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>A mesh in the graphics card's memory, with the box that holds it.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint[] buffers = new uint[2];
    private readonly Vector3 centre;
    private readonly Vector3 halfSize;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        Triangles = mesh.Indices.Length / 3;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeVertices(3, 3, 4);

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (centre, halfSize) = ((min + max) / 2, (max - min) / 2);
    }

    public int Triangles { get; }
    public float Diagonal => 2 * halfSize.Length();

    /// <summary>False when the box lies wholly beyond one of the four sides of the view.</summary>
    public bool MayBeSeen(in Matrix4x4 toClip)
    {
        // How far inside the left, right, bottom and top planes a point of clip space is.
        static Vector4 Inside(Vector4 clip) => new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);

        var furthestInside = Inside(Vector4.Transform(centre, toClip)) + Vector4.Abs(Inside(toClip.X)) * halfSize.X
            + Vector4.Abs(Inside(toClip.Y)) * halfSize.Y + Vector4.Abs(Inside(toClip.Z)) * halfSize.Z;
        return Vector4.GreaterThanAll(furthestInside, Vector4.Zero);
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * Triangles), DrawElementsType.UnsignedInt, null);
    }

    public void Delete()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }
}
