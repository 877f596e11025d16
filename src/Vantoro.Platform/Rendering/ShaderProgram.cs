/*
 * Builds an OpenGL program from shader sources embedded in the assembly and sets its uniforms by
 * name. The constructor that takes features turns them into defines and passes them to the general
 * one, which compiles, links and leaves the program in use. The setters look up their location
 * through one cache and write to whichever program is current, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>One of the renderer's shaders: the surface shader, compiled with some of its features, or another.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int TextureUnits = 4;
    public const int MaxInstances = 32;

    /// <summary>The most floodlights that a view hands the shader.</summary>
    public const int MostLamps = 6;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// A flags value prints as its names, so Lit with Metal gives "Lit, Metal" and thus two
    /// defines. With no features the one define is None.
    /// </summary>
    public ShaderProgram(GL gl, ShaderFeatures features)
        : this(
            gl,
            "surface",
            [$"MaxInstances {MaxInstances}", $"MostLamps {MostLamps}", .. features.ToString().Split(", ")]
        )
    {
        // The other constructor ended with Use, so these reach this program. Samplers take texture
        // unit numbers, here 0 to 3, within TextureUnits.
        gl.Uniform1(Find("mainTex"), 0);
        gl.Uniform1(Find("maskTex"), 1);
        gl.Uniform1(Find("decalTex"), 2);
        gl.Uniform1(Find("surroundings"), 3);
    }

    /// <summary>Compiles the shader of that name's vertex and fragment files.</summary>
    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        // GLSL wants the version line ahead of other code, so it leads, then the defines, then the
        // file's text.
        string header =
            "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {name} ({string.Join(", ", defines)}) did not link: {gl.GetProgramInfoLog(handle)}"
            );
        Use();
    }

    /// <summary>Which view's camera and lights this program holds, so that it is given them once for each.</summary>
    public int View { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    /// <summary>Named apart, so that a whole number meant for a float uniform still goes to the one above.</summary>
    public void SetInteger(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Rect value) =>
        Set(name, new Vector4(value.X, value.Y, value.Width, value.Height));

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Find(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// The matrices go over untransposed: rows in memory become columns in GLSL, so the shader
    /// multiplies with the vector on the right.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Find(name), (uint)values.Length, transpose: false, (float*)first);
    }

    private int Find(string name)
    {
        // A uniform that the compiled shader lacks is cached as -1, which OpenGL silently ignores
        // when set, so callers may set uniforms of features left out.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, so the program can still link with
        // it.
        gl.DeleteShader(shader);
    }
}
