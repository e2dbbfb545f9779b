/*
 * Builds one driver program from a vertex and a fragment file, then sets its uniforms by name. The
 * constructor compiles both, links them and throws a DisplayException if a step fails. Uniform
 * values go to whichever program is current, so Use must come before Set.
 */
namespace Vaulters.Desktop.OpenGl;

/// <summary>A compiled pair of NAME.vert and NAME.frag.</summary>
internal sealed unsafe class Shader
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;

    private const int LongestLog = 1024;

    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, (int Location, Vector4 Value)> uniforms = [];

    public Shader(string name, ShaderFeatures features)
    {
        Attach(GlCode.VertexShader, $"{name}.vert", features);
        Attach(GlCode.FragmentShader, $"{name}.frag", features);
        Gl.LinkProgram(program);
        Check(name, program, GlCode.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        // Uniform1i writes to the current program, so this must come first. The two samplers are
        // set just once, as their units are constants.
        Use();
        Gl.Uniform1i(Uniform("picture").Location, PictureUnit);
        Gl.Uniform1i(Uniform("shadowMaps").Location, ShadowUnit);
    }

    public void Use() => Gl.UseProgram(program);

    /// <summary>The shader must be in use.</summary>
    public void Set(string name, Vector4 value)
    {
        var (location, current) = Uniform(name);
        // A program keeps its uniforms while others are in use, so an unchanged value need not be
        // sent again.
        if (current == value)
            return;
        uniforms[name] = (location, value);
        Gl.Uniform4f(location, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>The shader must be in use.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Uniform(name).Location, 1, 0, &value);

    private static void Check(
        string name,
        uint subject,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> ask,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog)
    {
        int succeeded;
        ask(subject, status, &succeeded);
        if (succeeded != 0)
            return;

        var log = stackalloc byte[LongestLog];
        readLog(subject, LongestLog, null, log);
        throw new DisplayException($"The shader {name} is broken: {new string((sbyte*)log).Split('\n')[0]}");
    }

    private void Attach(uint kind, string file, ShaderFeatures features)
    {
        using var source = new NativeText(ShaderSource.Read(file, features));
        var (shader, address) = (Gl.CreateShader(kind), source.Address);
        // With null for the lengths, the driver reads up to the terminating zero.
        Gl.ShaderSource(shader, 1, &address, null);
        Gl.CompileShader(shader);
        Check(file, shader, GlCode.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // This only marks the shader for deletion: it lives on while it is attached to the
        // program.
        Gl.DeleteShader(shader);
    }

    private (int Location, Vector4 Value) Uniform(string name)
    {
        if (uniforms.TryGetValue(name, out var known))
            return known;
        using var text = new NativeText(name);
        // Linking sets uniforms to zero, so Zero is the true starting value and a first Set to
        // zero can be skipped. A name the program does not use gets location -1, which the driver
        // ignores.
        return uniforms[name] = (Gl.GetUniformLocation(program, text.Address), Vector4.Zero);
    }
}
