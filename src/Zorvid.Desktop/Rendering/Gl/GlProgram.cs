/*
 * Compiles a vertex and a fragment shader, links them into one OpenGL program and sets its
 * uniforms by name. The constructor does the compiling and linking, and throws with the driver's
 * log if either fails. The Set overloads write to whichever program is current, so Use has to come
 * first; it returns the program so that the calls chain.
 */
using Silk.NET.OpenGL;

namespace Zorvid.Desktop;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public GlProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed: System.Numerics stores rows for row vectors and OpenGL reads the same
    /// floats as columns, so a shader multiplies matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Asks the driver once per name. A name the program lacks is remembered as -1, which OpenGL
    /// ignores when it is set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
