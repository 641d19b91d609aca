using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Uploads each mesh on first use, together with the coarser outline that casts its shadow.</summary>
internal sealed class GpuMeshes(GL gl)
{
    /// <summary>Detail finer than this is lost in a shadow's soft edge.</summary>
    private const float ShadowDetail = 0.12f;

    private readonly Dictionary<Mesh, (GpuMesh Full, GpuMesh Outline)> uploaded = [];

    public (GpuMesh Full, GpuMesh Outline) this[Mesh mesh] => uploaded.TryGetValue(mesh, out var found)
        ? found
        : uploaded[mesh] = (new GpuMesh(gl, mesh), new GpuMesh(gl, mesh.Coarsened(ShadowDetail)));

    /// <summary>Makes the card hold just these, so that none is uploaded in the middle of play and none is left behind.</summary>
    public void HoldOnly(HashSet<Mesh> meshes)
    {
        foreach (var unused in uploaded.Keys.Except(meshes).ToList())
        {
            uploaded.Remove(unused, out var pair);
            pair.Full.Delete();
            pair.Outline.Delete();
        }

        foreach (var mesh in meshes)
            _ = this[mesh];
    }
}
