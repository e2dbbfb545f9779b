namespace Vaulters.Engine.Ui;

/// <summary>One texture of an atlas, filled in shelves of similar height.</summary>
internal sealed class AtlasPage
{
    // Small enough that one more page costs the software driver 4 MB, not 17.
    public const int Side = 1024;

    private const int ShelfStep = 16;

    // With a window the pictures live on the graphics card alone: the page is only ever written.
    private readonly Texture texture = new("Interface atlas", Side, Side) { OnCardOnly = App.HasWindow };
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public Texture Texture => texture;

    public bool IsEmpty => shelves.Count == 0;

    public void Clear() => shelves.Clear();

    /// <summary>Copies a raster in and gives the place of its picture; null when there is no room.</summary>
    public TextureRegion? TryAdd(Raster raster)
    {
        if (Reserve(raster.Width, raster.Height) is not var (left, top))
            return null;
        texture.Patch(left, top, raster.Width, raster.Height, raster.Pixels);

        var bottomLeft = new Vector2(left + Raster.Margin, top + raster.Height - Raster.Margin);
        var topRight = new Vector2(left + raster.Width - Raster.Margin, top + Raster.Margin);
        return new TextureRegion(texture, bottomLeft / Side, topRight / Side);
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var (top, shelfHeight, used) = shelves[i];
            if (shelfHeight >= height && shelfHeight <= height * 3 / 2 + ShelfStep && used + width <= Side)
            {
                shelves[i] = (top, shelfHeight, used + width);
                return (used, top);
            }
        }

        var free = IsEmpty ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (free + height > Side || width > Side)
            return null;
        shelves.Add((free, (height + ShelfStep - 1) / ShelfStep * ShelfStep, width));
        return (0, free);
    }
}
