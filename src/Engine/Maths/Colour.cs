/*
 * Holds a colour as four floats and does its arithmetic channel by channel. Lighter and Darker
 * both go through Blend, and Pack turns the result into bytes. Nothing limits the channels until
 * then, so a product or a hand-made colour may leave 0 to 1.
 */
namespace Vaulters.Engine.Maths;

/// <summary>A colour as the screen shows it (sRGB), with channels from 0 to 1 and straight alpha.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Blend(Colour from, Colour to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so that only red, green and blue move.
    /// </summary>
    public readonly Colour Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public readonly Colour Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public readonly uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Clamping keeps a channel within its eight bits in Pack; adding a half rounds to nearest, so
    /// 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
