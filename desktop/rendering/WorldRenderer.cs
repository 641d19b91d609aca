/*
 * Draws the live meshes of a scene in two lit passes, with the sky and the shadow map between
 * them, and single models for the widgets. Gather flattens the components into one list, which
 * both passes and the ShadowMap then read. Materials that take no shadows go through the glossy
 * program, the others through the matte one, so each entry belongs to exactly one pass.
 */
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>
/// Outline is null for what casts no shadow, and ShadowMap then skips the entry.
/// </summary>
internal readonly record struct Drawn(Material Material, GpuMesh Mesh, GpuMesh? Outline, Matrix4x4 ToWorld);

/// <summary>Draws the lit scene: the toys, the sky behind them, and the ground that takes their shadows.</summary>
internal sealed class WorldRenderer(GL gl, GpuMeshes meshes)
{
    // A software renderer fills triangles in on its other threads, but only starts on those that have been flushed.
    private const int TrianglesPerFlush = 7000;

    private readonly ShadowMap shadows = new(gl);
    private readonly ShaderProgram glossy = new(gl, "lit", "GLOSSY");
    private readonly ShaderProgram matte = new(gl, "lit");
    private readonly ShaderProgram sky = new(gl, "sky");
    /// <summary>
    /// The sky's triangle reads no attributes, but a core profile still needs a vertex array bound
    /// to draw.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly List<Drawn> scene = [];

    public void Draw(Camera camera, IReadOnlyList<Component> components, Picture picture)
    {
        Gather(components);

        // In this order the toys are filled in while the shadows are being set up.
        DrawLit(glossy, camera, picture);
        DrawSky(camera);
        // Has to come before the matte pass, which needs this frame's WorldToSun and the map that
        // Render leaves bound as the texture.
        shadows.Render(camera, scene);
        DrawLit(matte, camera, picture);
    }

    private void Gather(IReadOnlyList<Component> components)
    {
        scene.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { SceneObject.IsLive: true } renderer)
                continue;
            for (var part = 0; part < renderer.Parts.Count; part++)
            {
                var (mesh, bone) = renderer.Parts[part];
                var (full, outline) = meshes[mesh];
                // A part with a bone follows that bone, and any other follows the renderer's own
                // object.
                var toWorld = (bone ?? renderer.SceneObject).WorldMatrix;
                scene.Add(new Drawn(renderer.Material, full, renderer.CastsShadow ? outline : null, toWorld));
            }
        }
    }

    private void DrawSky(Camera camera)
    {
        // Looks at a point 100 units ahead at the camera's own height, so tilting the camera moves
        // the horizon over the canvas.
        var horizon = camera.ToCanvas(camera.SceneObject.Position + camera.SceneObject.Forward with { Y = 0 } * 100).Y;
        sky.Use();
        // From canvas height, which runs down, to clip space, which runs up: a quarter of the way
        // down gives 0.5.
        sky.Set("horizon", 1 - 2 * horizon / Canvas.Height);
        sky.Set("haze", Theme.SkyLow);
        sky.Set("zenith", Theme.SkyHigh);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Draws a model among the widgets, with no perspective, shadow or haze.</summary>
    public void Draw(ModelView view)
    {
        var canvasToClip =
            Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Canvas.Width, Canvas.Height, 0, -Canvas.Width, Canvas.Width);
        // Sun and haze are not set here: they keep what DrawLit gave this program earlier in the
        // frame.
        glossy.Use();
        // The model's Y points up and the canvas's down, hence the flip. The projection flips Y
        // again, so the winding, and with it the culling, stays right.
        glossy.Set("worldToClip", Matrix4x4.CreateScale(1, -1, 1) * view.SceneObject.WorldMatrix * canvasToClip);
        glossy.Set("eye", -20 * Vector3.UnitZ);
        // Only the rotation goes in as the world matrix; place and size on the canvas are already
        // in worldToClip.
        DrawMesh(glossy, meshes[view.Mesh].Full, view.Material, Matrix4x4.CreateFromQuaternion(view.Rotation));
    }

    private static void DrawMesh(ShaderProgram shader, GpuMesh mesh, Material material, Matrix4x4 toWorld)
    {
        shader.Set("toWorld", toWorld);
        // The glow travels in the alpha channel of the colour.
        shader.Set("material", material.Colour with { A = material.Glow });
        mesh.Draw();
    }

    private void DrawLit(ShaderProgram shader, Camera camera, Picture picture)
    {
        var worldToClip = camera.ViewProjection;
        // Set for each pass, because rendering the shadow map changes the viewport.
        gl.Viewport(picture.X, picture.Y, (uint)picture.Width, (uint)picture.Height);
        shader.Use();
        shader.Set("worldToClip", worldToClip);
        shader.Set("worldToSun", shadows.WorldToSun);
        shader.Set("toSun", Camera.ToSun);
        shader.Set("eye", camera.SceneObject.Position);
        shader.Set("haze", Theme.SkyLow);

        var waiting = 0;
        foreach (var (material, mesh, _, toWorld) in scene)
        {
            // Skips what belongs to the other pass, then what lies wholly outside the view.
            if (material.TakesShadows != (shader == matte) || !mesh.MayBeSeen(toWorld * worldToClip))
                continue;

            DrawMesh(shader, mesh, material, toWorld);
            // Counts triangles since the last flush: meshes of 3000 each lead to a flush after the
            // third, at 9000.
            waiting += mesh.Triangles;
            if (waiting < TrianglesPerFlush)
                continue;
            gl.Flush();
            waiting = 0;
        }
    }
}
