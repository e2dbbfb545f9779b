namespace Vaulters.Engine.Text;

/// <summary>A style changes how glyphs lean, never their advances.</summary>
public enum FontStyle
{
    Normal,
    Italic,
}
