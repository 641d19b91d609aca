using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the stretch of floor in front of the camera.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 1024;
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
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public Matrix4x4 WorldToSun { get; private set; }

    /// <summary>The world size of one texel.</summary>
    public float Grain { get; private set; }

    /// <summary>Leaves the map bound as the texture, and the viewport changed.</summary>
    public void Render(Camera camera, List<Drawn> scene)
    {
        Aim(camera);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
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
    }

    private void Aim(Camera camera)
    {
        var extent = new Vector3(0.66f * camera.ShadowDistance, 0.9f * camera.ShadowDistance, Depth);
        var focus = camera.SceneObject.Position with { Y = 0 } + Vector3.UnitZ * (0.56f * camera.ShadowDistance);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera glides.
        var texel = extent / Size;
        var centre = Vector3.Round(Vector3.Transform(focus, SunView) / texel) * texel;
        WorldToSun = SunView * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / extent);
        Grain = texel.Y;
    }
}
