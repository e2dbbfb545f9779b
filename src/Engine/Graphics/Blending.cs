namespace Vaulters.Engine.Graphics;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,

    /// <summary>Only brightens: flames, sparks, beams of light.</summary>
    Additive,
}
