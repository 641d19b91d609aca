namespace StockStill.Platform;

/// <summary>Draws meshes in one material: a single one at its own object, or one at each bone of a jointed figure.</summary>
public sealed class MeshRenderer(params (Mesh Mesh, SceneObject? Bone)[] parts) : Component
{
    public MeshRenderer(Mesh mesh) : this((mesh, null))
    {
    }

    public IReadOnlyList<(Mesh Mesh, SceneObject? Bone)> Parts { get; } = parts;
    public Material Material { get; set; } = new(Colour.White);
    public bool CastsShadow { get; init; } = true;

    /// <summary>Stops sharing the material, so that changes to the returned one show on this renderer alone.</summary>
    public Material TakeOwnMaterial() => Material = Material.Copy();
}
