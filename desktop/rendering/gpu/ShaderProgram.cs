/*
 * Builds a GL program from embedded GLSL text and sets its uniforms by name. The constructor joins
 * the defines, the common source and the named source, compiles that text once for each stage,
 * links it, and ties the two shared samplers to their texture units. The setters write to
 * whichever program is in use, so Use has to come before them. Uniform locations are looked up on
 * first need and then kept.
 */
using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// One of the embedded shaders. Each file holds both stages, chosen by <c>VERTEX</c> and <c>FRAGMENT</c>, and is
/// compiled after <c>common.glsl</c>.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    /// <summary>
    /// Units 0 and 1 are taken by the two above, so other samplers start here.
    /// </summary>
    public const int FirstFreeUnit = 2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="variant">Each is defined ahead of the source; PLAIN when there are none.</param>
    public ShaderProgram(GL gl, string name, params string[] variant)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var defines = string.Concat((variant is [] ? ["PLAIN"] : variant).Select(part => $"#define {part}\n"));
        // The line directive restarts numbering after the defines and the common source, so
        // compile errors count from the named file's own first line.
        var source = $"{defines}{Read("common")}\n#line 1\n{Read(name)}";
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n{source}", name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 acts on the current program, so this one is made current before its samplers
        // are set.
        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>
    /// Sends sixteen floats from M11 on without transposing, so each row of the matrix becomes a
    /// column in GLSL.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void SetUnit(string sampler, int unit) => gl.Uniform1(Location(sampler), unit);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of all else, so it is put before the stage and variant
        // defines.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that is no active uniform gives -1, which is kept too, and GL ignores values set at
    /// -1.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);
}
