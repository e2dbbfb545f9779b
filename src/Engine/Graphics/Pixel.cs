namespace Vaulters.Engine.Graphics;

/// <summary>A colour in four bytes, as textures and vertices store it. Alpha is not multiplied in.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Colour colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    internal static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
