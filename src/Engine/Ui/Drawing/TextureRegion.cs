namespace Vaulters.Engine.Ui;

/// <summary>A picture's place in a texture, given by the texture coordinates of its lower left and upper right corners.</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static TextureRegion Whole(Texture texture) => new(texture, new(0, 1), new(1, 0));

    /// <summary>The texture coordinates at fractions of the picture, y up.</summary>
    public Vector2 UvAt(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    public TextureRegion Part(Vector2 from, Vector2 to) => new(Texture, UvAt(from), UvAt(to));
}
