/*
 * Compiles and links two shader stages in the constructor, which throws with the driver's log if
 * either step fails. The setters write to whichever program is current in OpenGL, so `Use` must
 * come before them. Each looks its uniform up through `Locate`, which asks the driver once per
 * name.
 */
namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;

/// <summary>A linked pair of shaders. Its uniforms can be set while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed: the rows of a `Matrix4x4` become GLSL columns, so `matrix * vector` there
    /// matches `Vector3.Transform` here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is cached too and which OpenGL ignores
    /// when set.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version must come first, so sources start after it, with any defines.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
