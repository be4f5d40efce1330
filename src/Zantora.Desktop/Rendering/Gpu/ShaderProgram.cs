/*
 * Builds one GL program and sets its uniforms. The constructor compiles and attaches both stages,
 * then links them, and throws with the driver's log if a step fails. Use must come before the Set
 * overloads, because glUniform writes to whichever program is current, not to this handle. The
 * overloads find their uniform through Locate, which asks the driver once per name.
 */
using Silk.NET.OpenGL;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>A linked pair of GLSL 3.30 shaders. The sources leave out their version line.</summary>
public sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A name the linked program lacks is stored as -1, a location that glUniform silently ignores.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Colour value) => Set(name, value.ToVector());

    /// <summary>
    /// The count is in vectors, not floats: three values upload twelve floats from the named
    /// location on.
    /// </summary>
    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>In the shader, the matrix goes on the left of the vector.</summary>
    public unsafe void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so the link that follows can
        // still use it.
        gl.DeleteShader(shader);
    }
}
