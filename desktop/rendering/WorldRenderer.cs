using Silk.NET.OpenGL;

namespace StockStill.Desktop;

internal readonly record struct Drawn(MeshRenderer Renderer, GpuMesh Mesh, Matrix4x4 ToWorld);

/// <summary>Draws the lit scene: shadows, meshes, then the sky wherever nothing else is.</summary>
internal sealed class WorldRenderer(GL gl, GpuMeshes meshes)
{
    private readonly ShadowMap shadows = new(gl);
    private readonly ShaderProgram glossy = new(gl, "lit", "GLOSSY");
    private readonly ShaderProgram matte = new(gl, "lit");
    private readonly ShaderProgram sky = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly List<Drawn> scene = [];

    /// <summary>Comes before anything is drawn to the window, so that the window is bound only once a frame.</summary>
    public void CastShadows(Camera camera, IReadOnlyList<Component> components)
    {
        scene.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { SceneObject.IsLive: true } renderer)
                continue;
            for (var part = 0; part < renderer.Parts.Count; part++)
            {
                var (mesh, bone) = renderer.Parts[part];
                scene.Add(new Drawn(renderer, meshes[mesh], (bone ?? renderer.SceneObject).WorldMatrix));
            }
        }

        shadows.Render(camera, scene);
    }

    public void Draw(Camera camera)
    {
        shadows.Bind();
        DrawLit(glossy, camera);
        DrawLit(matte, camera);

        var horizon = camera.ToCanvas(camera.SceneObject.Position + camera.SceneObject.Forward with { Y = 0 } * 100).Y;
        sky.Use();
        sky.Set("horizon", 1 - 2 * horizon / Canvas.Height);
        sky.Set("haze", camera.Haze);
        sky.Set("zenith", camera.Sky);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Draws a model among the widgets, with no perspective, shadow or haze.</summary>
    public void Draw(ModelView view)
    {
        var canvasToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Canvas.Width, Canvas.Height, 0, -Canvas.Width, Canvas.Width);
        shadows.Bind();
        glossy.Use();
        glossy.Set("worldToClip", Matrix4x4.CreateScale(1, -1, 1) * view.SceneObject.WorldMatrix * canvasToClip);
        glossy.Set("worldToSun", Matrix4x4.CreateTranslation(100, 0, 0));
        glossy.Set("eye", -20 * Vector3.UnitZ);
        DrawMesh(glossy, meshes[view.Mesh], view.Material, Matrix4x4.CreateFromQuaternion(view.Rotation));
    }

    private static void DrawMesh(ShaderProgram shader, GpuMesh mesh, Material material, Matrix4x4 toWorld)
    {
        shader.Set("toWorld", toWorld);
        shader.Set("material", material.Colour with { A = material.Glow });
        mesh.Draw();
    }

    private void DrawLit(ShaderProgram shader, Camera camera)
    {
        var worldToClip = camera.ViewProjection;
        shader.Use();
        shader.Set("worldToClip", worldToClip);
        shader.Set("worldToSun", shadows.WorldToSun);
        shader.Set("shadowGrain", shadows.Grain);
        shader.Set("toSun", ShadowMap.ToSun);
        shader.Set("eye", camera.SceneObject.Position);
        shader.Set("haze", camera.Haze);
        foreach (var (renderer, mesh, toWorld) in scene)
        {
            if (renderer.Material.Matte == (shader == matte) && mesh.MayBeSeen(toWorld * worldToClip))
                DrawMesh(shader, mesh, renderer.Material, toWorld);
        }
    }
}
