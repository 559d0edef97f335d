/*
 * Builds a GL program from an embedded shader file and sets its uniforms by name. The constructor
 * puts the defines and the shared Scene text into the source, compiles that source once for each
 * stage, links it, and ties it to the scene's uniform block if it has one. After that, Use must
 * come before Set, because GL writes a uniform to the program in use. Driver failures surface as
 * StartupException with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>An embedded .glsl file, whose VERTEX and FRAGMENT sections are compiled under the given defines.</summary>
public sealed class ShaderProgram : IDisposable
{
    /// <summary>The binding point of the uniform block that Scene.glsl declares.</summary>
    internal const uint SceneBlock = 0;

    private const string SceneInclude = "#include Scene";

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Uniform locations by name, filled on first use, so that the driver is asked just once for
    /// each name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string name, params string[] defines)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        // For "Mesh" with TEXTURED on a hardware driver, the text starts with the lines "#define
        // TEXTURED" and "#define HARDWARE". The Scene file is read even when the shader does not
        // include it, so it must exist.
        var source = string.Concat(defines.Append(gpu.IsSoftware ? "SOFTWARE" : "HARDWARE").Select(word => $"#define {word}\n"))
            + Read(name).Replace(SceneInclude, Read("Scene"), StringComparison.Ordinal);
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define FRAGMENT\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException(
                $"The graphics driver cannot link the {name} shader: {gl.GetProgramInfoLog(handle).Trim()}");
        }

        ConnectScene();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Not transposed: the rows of a Matrix4x4 are taken as GL's columns, which turns its
    /// row-vector convention into the shader's matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")
            ?? throw new InvalidOperationException($"There is no shader named {name}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of all other code, so it is added here, in front of the
        // defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new StartupException(
                $"The graphics driver cannot compile the {name} shader: {gl.GetShaderInfoLog(shader).Trim()}");
        }

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, and frees it along with the program.
        gl.DeleteShader(shader);
    }

    private void ConnectScene()
    {
        var block = gl.GetUniformBlockIndex(handle, "Scene");
        // GL answers with the highest uint when the linked program has no active block of that
        // name.
        if (block != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, block, SceneBlock);
            Use();
            Set("shadowMap", TextureUnits.Shadows);
            Set("movingShadows", TextureUnits.MovingShadows);
        }
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A name the program lacks gives -1, which is cached too, and GL silently ignores
            // values set at -1.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }
}
