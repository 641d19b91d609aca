/*
 * Builds a program from one embedded source, compiled twice with different lines put before it,
 * and sets its uniforms by name. Call Use before Set, since OpenGL writes uniforms to the program
 * in use. A stage that fails to compile, or a program that fails to link, throws with the driver's
 * log.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace StockStill.Desktop;

/// <summary>
/// One file of <c>shaders/</c>, which holds both stages, told apart by VERTEX. PASSED marks what one hands the other.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, string? define = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = (define is null ? "" : $"#define {define}\n") + Encoding.UTF8.GetString(Embedded.Bytes($"{name}.glsl"));
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, "#define PASSED in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// System.Numerics stores rows for row vectors, which in memory equals the columns OpenGL
    /// expects for column vectors, so nothing is transposed.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, transpose: false, (float*)&value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Colour value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    /// <summary>
    /// A name the program lacks gives -1, which is remembered like any other, and OpenGL ignores
    /// values set there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version has to come before everything else in the source, so it is added here, ahead
        // of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
