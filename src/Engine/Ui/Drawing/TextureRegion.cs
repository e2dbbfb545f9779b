namespace Vaulters.Engine.Ui;

/// <summary>A picture's place in a texture, given by the texture coordinates of its lower left and upper right corners.</summary>
/// <param name="Slot">Its place on an atlas page, which is told when the picture is shown; none for a texture of its own.</param>
internal readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight, AtlasSlot? Slot = null)
{
    public static TextureRegion Whole(Texture texture) => new(texture, new(0, 1), new(1, 0));

    /// <summary>The texture coordinates at fractions of the picture, y up.</summary>
    public Vector2 UvAt(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    public TextureRegion Part(Vector2 from, Vector2 to) => new(Texture, UvAt(from), UvAt(to), Slot);
}

/// <summary>The room that one picture takes on an atlas page, and the game frame in which it was last shown.</summary>
internal sealed class AtlasSlot(int area)
{
    public int Area { get; } = area;

    public int LastShown { get; set; }
}
