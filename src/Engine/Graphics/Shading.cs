namespace Vaulters.Engine.Graphics;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>A level surface that ripples, mirrors the sky and glitters. The texture offset, in tiles of 40 m, makes it flow.</summary>
    Water,
}
