namespace StockStill.Content;

/// <summary>Shorthand for the plainest objects of a scene.</summary>
internal static class Props
{
    public static SceneObject Model(Mesh mesh) => new SceneObject().With(new MeshRenderer(mesh));

    public static SceneObject Model(Mesh mesh, Material material) =>
        new SceneObject().With(new MeshRenderer(mesh) { Material = material });

    /// <summary>A surface to stand on, which takes shadows and casts none.</summary>
    public static SceneObject Surface(Mesh mesh) => new SceneObject()
        .With(new MeshRenderer(mesh) { Material = new Material(Colour.White) { TakesShadows = true }, CastsShadow = false });

    /// <summary>Something that shines by itself, or may come to, and so casts no shadow.</summary>
    public static SceneObject Glowing(Mesh mesh, Material material) =>
        new SceneObject().With(new MeshRenderer(mesh) { Material = material, CastsShadow = false });

    public static SceneObject Obstacle(Solid solid, ColliderKind kind, int layer) =>
        new SceneObject { Layer = layer }.With(new Collider(solid, kind));

    /// <summary>Something for limbs to land on, with its top at y = 0.</summary>
    public static SceneObject Ground() => Obstacle(Solid.Box(40, 2, 120), ColliderKind.Fixed, Layers.Ground).At(0, -1, 25);
}
