namespace Vaulters.Content.Kit;

/// <summary>The finish of a face. A bare <c>0xRRGGBB</c> or colour is matte.</summary>
/// <param name="Gloss">0 is matte, 1 is glass or chrome.</param>
/// <param name="Glow">1 shines in its own colour, day or night.</param>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public Paint Glossy => this with { Gloss = 0.5f };

    public Paint Polished => this with { Gloss = 1 };

    public Paint Lit => this with { Glow = 1 };

    public static implicit operator Paint(uint rgb) => new(Colour.Hex(rgb));

    public static implicit operator Paint(Colour colour) => new(colour);

    public static Paint Matte(uint rgb) => rgb;

    public static Paint Lacquer(uint rgb) => Matte(rgb).Glossy;

    public static Paint Glass(uint rgb) => Matte(rgb).Polished;

    public static Paint Lamp(uint rgb) => Matte(rgb).Lit;

    public static Paint Blend(Paint from, Paint to, float fraction) => new(
        Colour.Blend(from.Colour, to.Colour, fraction),
        Scalar.Blend(from.Gloss, to.Gloss, fraction),
        Scalar.Blend(from.Glow, to.Glow, fraction));

    public Paint Lighter(float amount) => this with { Colour = Colour.Lighter(amount) };

    public Paint Darker(float amount) => this with { Colour = Colour.Darker(amount) };

    // A record prints its properties, and some of these are paints again.
    public override string ToString() => $"{Colour.Pack():X8}/{Gloss}/{Glow}";
}
