namespace Vaulters.Engine.Graphics;

/// <summary>A rectangle of a texture's pixels on its way to the graphics card: four bytes a pixel, the top row first.</summary>
public readonly record struct TexturePatch(int Left, int Top, int Width, int Height, byte[] Pixels);
