namespace Vaulters.Content.Kit;

/// <summary>The measures and colours that all screens share. Lengths are reference pixels.</summary>
public static class Theme
{
    public const float Margin = 48;
    public const float Gap = 24;

    /// <summary>The side of a button that shows only an icon, and the least height of any target.</summary>
    public const float SmallButton = 132;

    public const float ButtonHeight = 168;

    /// <summary>The strip along the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 168;

    /// <summary>The dark line round buttons, panels and bars.</summary>
    public const float Rim = 6;

    /// <summary>Outlines, and text on paper.</summary>
    public static Colour Ink => Colour.Hex(0x1d2450);

    public static Colour FaintInk => Colour.Hex(0x5b689c);

    public static Colour Paper => Colour.Hex(0xf7faff);

    /// <summary>A hollow in paper, and paper's lower edge.</summary>
    public static Colour Hollow => Colour.Hex(0xd3dff5);

    /// <summary>The ground of a picture on paper.</summary>
    public static Colour Sky => Colour.Hex(0x9fd8ff);

    /// <summary>Sums of coins.</summary>
    public static Colour Gold => Colour.Hex(0xffd83a);

    /// <summary>The dark, see-through ground of counters that stand over the world.</summary>
    public static Colour Smoke => Ink.WithAlpha(0.62f);
}
