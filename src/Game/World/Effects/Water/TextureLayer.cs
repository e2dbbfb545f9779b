namespace Ostrane.Gaming.Engine;

/// <summary>One scrolling texture of a <see cref="PoolWater"/>.</summary>
public sealed class TextureLayer
{
    public string layerName = Material.MainTextureName;
    /// <summary>The range of the speed along the texture's v axis.</summary>
    public Vector2 LeftRight = new(0, 1);
    /// <summary>The range of the speed along the texture's u axis.</summary>
    public Vector2 ForwardBack = new(0, 1);
    public Vector2 vOffset;
}
