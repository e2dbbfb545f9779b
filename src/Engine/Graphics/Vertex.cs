using System.Runtime.InteropServices;

namespace Vaulters.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own finish, so one merged mesh can hold rubber, paint, glass and lamps.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default, float gloss = 0, float glow = 0)
{
    public Vector3 Position { get; init; } = position;

    public Vector3 Normal { get; init; } = normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv { get; init; } = uv;

    public Pixel Colour { get; init; } = colour;

    private readonly byte gloss = Pixel.ToByte(gloss);
    private readonly byte glow = Pixel.ToByte(glow);

    /// <summary>0 is matte, 0.5 is paint, 1 is glass or chrome.</summary>
    public float Gloss
    {
        get => gloss / 255f;
        init => gloss = Pixel.ToByte(value);
    }

    /// <summary>0 takes the scene's light; 1 shines in its own colour, day or night.</summary>
    public float Glow
    {
        get => glow / 255f;
        init => glow = Pixel.ToByte(value);
    }
}
