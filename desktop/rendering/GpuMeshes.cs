using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Uploads each mesh on first use, together with the coarser outline that casts its shadow.</summary>
internal sealed class GpuMeshes(GL gl)
{
    // How much of a mesh's shape its shadow keeps: anything finer is lost in the soft edge, or beside a large shape.
    private const float FinestDetail = 0.13f, CoarsestDetail = 0.5f, DetailsAcross = 36;

    private readonly Dictionary<Mesh, (GpuMesh Full, GpuMesh Outline)> uploaded = [];

    public (GpuMesh Full, GpuMesh Outline) this[Mesh mesh] =>
        uploaded.TryGetValue(mesh, out var found) ? found : uploaded[mesh] = Upload(mesh);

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

    private (GpuMesh, GpuMesh) Upload(Mesh mesh)
    {
        var full = new GpuMesh(gl, mesh);
        var outline = mesh.Coarsened(Math.Clamp(full.Diagonal / DetailsAcross, FinestDetail, CoarsestDetail));
        return (full, new GpuMesh(gl, outline));
    }
}
