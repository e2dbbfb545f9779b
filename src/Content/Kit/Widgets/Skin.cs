namespace Vaulters.Content.Kit;

/// <summary>The colours of a button or a bar, as 0xRRGGBB: the gradient of its face and its darker lower edge.</summary>
public readonly record struct Skin(uint Top, uint Bottom, uint Edge)
{
    /// <summary>Goes on.</summary>
    public static Skin Green => new(0x8df04e, 0x35bd35, 0x1f8a2e);

    /// <summary>Coins.</summary>
    public static Skin Gold => new(0xffe14f, 0xffa412, 0xcf700a);

    /// <summary>A video; always shown with the "video" icon.</summary>
    public static Skin Violet => new(0xc27fff, 0x8443ee, 0x5a26b5);

    /// <summary>Cannot be afforded, or is switched off.</summary>
    public static Skin Grey => new(0xc3cadb, 0x929cb8, 0x666f8f);

    /// <summary>Leads to another screen.</summary>
    public static Skin Blue => new(0x62d0ff, 0x2489f2, 0x1a5cbd);

    public static Skin Red => new(0xff8570, 0xee3b45, 0xae2236);

    public static Skin Orange => new(0xffb347, 0xff7020, 0xc2470f);

    /// <summary>A card that holds dark text.</summary>
    public static Skin Paper => new(0xffffff, 0xe9f0fd, 0xa9bbe2);

    public Colour EdgeColour => Colour.Hex(Edge);

    public Sprite Face => Coat("face");

    public Sprite Bar => Coat("bar");

    // The drawings are green in their files.
    private Sprite Coat(string sprite) =>
        Sprite.Named(sprite).Repainted(Written(Top), (Written(Green.Top), Written(Top)), (Written(Green.Bottom), Written(Bottom)));

    private static string Written(uint rgb) => $"#{rgb:x6}";
}
