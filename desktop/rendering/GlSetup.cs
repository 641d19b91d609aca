using Silk.NET.OpenGL;

namespace StockStill.Desktop;

internal static class GlSetup
{
    /// <summary>Describes the bound buffer as vertices made of attributes of so many floats each.</summary>
    public static void DescribeVertices(this GL gl, params ReadOnlySpan<int> floats)
    {
        var stride = 0;
        foreach (var count in floats)
            stride += count * sizeof(float);

        for (int index = 0, offset = 0; index < floats.Length; offset += floats[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, floats[index], VertexAttribPointerType.Float, false, (uint)stride, offset);
        }
    }

    /// <summary>Makes and binds a texture that is filtered smoothly and does not repeat.</summary>
    public static uint CreateSmoothTexture(this GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
