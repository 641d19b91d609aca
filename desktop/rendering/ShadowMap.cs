using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>
/// The silhouettes of things as the sun sees them, over the stretch of floor in front of the camera. Only the ground
/// takes shadows, and all else is above it, so no depths are needed, and halving the picture is enough to soften it.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 896;
    private const float Depth = 120;

    private static readonly Matrix4x4 SunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Camera.ToSun, Vector3.UnitZ);

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "shadow");
        texture = gl.CreateSmoothTexture();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Size, Size, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public Matrix4x4 WorldToSun { get; private set; }

    /// <summary>Leaves the map bound as the texture, and the viewport changed.</summary>
    public void Render(Camera camera, List<Drawn> scene)
    {
        Aim(camera);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        shader.Use();
        foreach (var drawn in scene)
        {
            var toClip = drawn.ToWorld * WorldToSun;
            if (drawn.Outline is null || !drawn.Outline.MayBeSeen(toClip))
                continue;
            shader.Set("toClip", toClip);
            drawn.Outline.Draw();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void Aim(Camera camera)
    {
        var extent = new Vector3(0.66f * camera.ShadowDistance, 0.9f * camera.ShadowDistance, Depth);
        var focus = camera.SceneObject.Position with { Y = 0 } + Vector3.UnitZ * (0.56f * camera.ShadowDistance);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera glides.
        var texel = extent / (Size / 2);
        var centre = Vector3.Round(Vector3.Transform(focus, SunView) / texel) * texel;
        WorldToSun = SunView * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / extent);
    }
}
