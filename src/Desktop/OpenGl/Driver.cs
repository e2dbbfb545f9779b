namespace Vaulters.Desktop.OpenGl;

/// <summary>What kind of machine does the drawing. The window must be open.</summary>
internal static unsafe class Driver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>There is no graphics card: the processor draws.</summary>
    public static bool IsSoftware { get; } = SoftwareNames.Any(new string((sbyte*)Gl.GetString(GlCode.RendererName)).Contains);
}
