/*
 * Builds one device program from an embedded GLSL text and a set of features, and hands values to
 * its uniforms. The constructor compiles the same text once for each stage, links the two and
 * looks up all uniform locations, so that later calls only index an array. Uniform calls act on
 * the program in use, so Use must come before Set.
 */
using System.Text;

namespace Nuva.Engine.Rendering;

/// <summary>Each is a <c>#define</c>, so that a software renderer pays only for what a shape uses.</summary>
[Flags]
enum ShaderFeatures
{
    Flat = 1,
    Hull = 2,
    Lit = 4,
    Jointed = 8,
    Textured = 16,
    Masked = 32,
    Soften = 64,
    Even = 128,
    SecondMask = 256,
}

/// <summary>Named as in the shaders, but for the first letter.</summary>
enum Uniform
{
    ToClip, Placements, Tint, Flash, UvMapping, MaskU, MaskV, MaskRange,
    TowardsLight, LightTint, Ambient, ShineAxes, Eye, Line, Ink, Pixel, SecondRange,
}

sealed unsafe class Shader
{
    readonly uint program = Gl.CreateProgram();
    readonly int[] locations;

    public Shader(ShaderFeatures features)
    {
        // Softening is matched exactly, on its own; a flat shape may carry other features besides.
        var file = features == ShaderFeatures.Soften ? "soften.glsl"
            : features.HasFlag(ShaderFeatures.Flat) ? "flat.glsl"
            : "mesh.glsl";
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file) ?? Stream.Null);
        // Member names become the defines, as Textured gives TEXTURED, so renaming one means
        // changing the shaders too.
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var source = string.Concat(defines) + reader.ReadToEnd();
        // The version must stand first in GLSL. A variable declared with "between" leaves this
        // stage and enters the next, so one declaration serves both.
        Attach(Gl.VertexShader, "#version 330 core\n#define VERTEX\n#define between out\n" + source);
        Attach(Gl.FragmentShader, "#version 330 core\n#define between in\n" + source);
        Link(features);

        // Indexed by the enum's values, which must therefore run from zero without gaps. A uniform
        // that this variant lacks gets -1, which the device ignores when it is set.
        locations = [.. Enum.GetNames<Uniform>().Select(name => Locate(char.ToLowerInvariant(name[0]) + name[1..]))];
        Use();
        Gl.Uniform1i(Locate("mask"), 1);
        Gl.Uniform1i(Locate("secondMask"), 2);
    }

    /// <summary>The drawing of a view whose camera and light it was last given.</summary>
    public int ViewStamp { get; set; }

    public void Use() => Gl.UseProgram(program);

    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Several values fill an array uniform from its first element.
    /// </summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(locations[(int)uniform], values.Length, first);
    }

    void Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // No length is passed, so the text must end in a zero.
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        // Only marks the stage for deletion: it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }

    /// <summary>
    /// Also where a stage that failed to compile comes to light, as the program then cannot link.
    /// </summary>
    void Link(ShaderFeatures features)
    {
        const int LongestLog = 2048;
        int linked, length;
        Gl.LinkProgram(program);
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked != 0)
            return;
        var log = stackalloc byte[LongestLog];
        Gl.GetProgramInfoLog(program, LongestLog, &length, log);
        throw new InvalidOperationException($"The shader for {features} does not build: {Encoding.UTF8.GetString(log, length)}");
    }

    int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return Gl.GetUniformLocation(program, text);
    }
}
