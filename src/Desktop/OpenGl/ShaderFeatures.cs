namespace Vaulters.Desktop.OpenGl;

/// <summary>The optional parts of a shader. Each is compiled in only where it is needed, under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    SoftShadows = 4,
    Lamplit = 8,
}
