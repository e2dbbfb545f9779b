namespace Vaulters.Engine.Graphics;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Whatever earlier cameras drew.</summary>
    None,
}
