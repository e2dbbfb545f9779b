namespace Vaulters.Content.Kit;

/// <summary>How a label is set. Its size is the largest it is drawn at: a longer translation shrinks to fit.</summary>
public readonly record struct TextLook(int Size, Colour Colour, bool HasOutline, bool IsUpperCase, bool Wraps, Vector2 Alignment)
{
    /// <summary>White capitals with a dark outline: titles, buttons, and all that stands over the world.</summary>
    public static TextLook Loud(int size) => new(size, Colour.White, HasOutline: true, IsUpperCase: true, Wraps: false, Anchor.Centre);

    /// <summary>Like <see cref="Loud"/>, in the text's own case: numbers with units, names.</summary>
    public static TextLook Outlined(int size) => Loud(size) with { IsUpperCase = false };

    /// <summary>Dark, for paper.</summary>
    public static TextLook Plain(int size) => Outlined(size) with { Colour = Theme.Ink, HasOutline = false };

    /// <summary>Sentences on paper.</summary>
    public static TextLook Body(int size = 48) => Plain(size).Wrapped();

    public TextLook In(Colour colour) => this with { Colour = colour };

    public TextLook Aligned(Vector2 anchor) => this with { Alignment = anchor };

    public TextLook Wrapped() => this with { Wraps = true };
}
