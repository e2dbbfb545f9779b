namespace Vaulters.Ui;

/// <summary>Scrolls the texture of the texture image on its object.</summary>
public sealed class TilingImage : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 tilingSpeed = Vector2.One;

    private TextureImage image = null!;

    protected override void OnStart() => image = Require<TextureImage>();

    protected override void OnFrame()
    {
        var corner = image.UvArea.Min + tilingSpeed * Time.Delta;
        image.UvArea = image.UvArea with { X = corner.X % 1, Y = corner.Y % 1 };
    }
}
