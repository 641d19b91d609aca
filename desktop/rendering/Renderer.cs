/*
 * Sets the OpenGL state that all drawing shares and runs each frame: prepare a newly entered
 * scene, warm one more letter of the atlas, clear, draw the world, then the widgets over it. The
 * world and the widgets use the same GpuMeshes, and the widgets also borrow the WorldRenderer for
 * models shown among them.
 */
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>Draws what the engine's scene holds.</summary>
internal sealed class Renderer
{
    // A few pixels slip through the seams of the floor, so what lies beneath it has the tone of its boards.
    private static readonly Colour UnderFloor = Colour.Hex(0xF1CC9D);

    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly Atlas atlas;
    private readonly WorldRenderer world;
    private readonly WidgetRenderer widgets;
    /// <summary>
    /// Name of the scene whose meshes and icons were last readied; null before the first frame, so
    /// that one prepares too.
    /// </summary>
    private string? preparedScene;

    public Renderer(GL gl, Font font)
    {
        this.gl = gl;
        meshes = new GpuMeshes(gl);
        atlas = new Atlas(gl, font);
        world = new WorldRenderer(gl, meshes);
        widgets = new WidgetRenderer(gl, font, atlas, world);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        // Colours mix by source alpha, while the alpha already in the framebuffer is kept, so it
        // stays at the 1 that ClearTo wrote.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    public void Draw(Engine engine, Picture picture)
    {
        if (engine.Scenes.Current != preparedScene)
            Prepare(engine.Scenes);
        atlas.WarmUp();

        var camera = engine.Scenes.MainCamera
            ?? throw new InvalidOperationException($"\"{engine.Scenes.Current}\" has no camera.");

        Clear(picture);
        world.Draw(camera, engine.Scenes.Components, picture);
        widgets.Draw(engine, camera, picture);
    }

    private void Clear(Picture picture)
    {
        if (!picture.FillsWindow)
        {
            ClearTo(Theme.Ink);
            // Clearing heeds the scissor and not the viewport, so without it the floor's tone
            // would also fill the bars round the picture.
            gl.Scissor(picture.X, picture.Y, (uint)picture.Width, (uint)picture.Height);
            gl.Enable(EnableCap.ScissorTest);
        }

        ClearTo(UnderFloor);
        // Left on, the scissor would also cut the later clearing of the shadow map.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void ClearTo(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Readies what the scene's hidden objects need as well, so that showing them causes no hitch.</summary>
    private void Prepare(Scenes scenes)
    {
        preparedScene = scenes.Current;
        // Collected into a set, so a mesh shared by several parts counts once.
        meshes.HoldOnly(
            [.. scenes.Components.OfType<MeshRenderer>().SelectMany(renderer => renderer.Parts, (_, part) => part.Mesh)]);
        foreach (var image in scenes.Components.OfType<Image>())
            atlas.SpriteOf(image.Icon);
    }
}
