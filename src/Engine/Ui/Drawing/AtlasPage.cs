namespace Vaulters.Engine.Ui;

/// <summary>
/// One texture of an atlas, filled in shelves of similar height; or a texture of a picture's own size for one too large to share.
/// </summary>
internal sealed class AtlasPage
{
    // Small enough that one more page costs the software driver 4 MB, not 17.
    public const int Side = 1024;

    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<AtlasSlot> slots = [];
    private readonly Texture texture;

    /// <summary>A shared page.</summary>
    public AtlasPage(int side = Side)
        : this("Interface atlas", side, side)
    {
    }

    private AtlasPage(string name, int width, int height) =>
        // With a window the pictures live on the graphics card alone: the page is only ever written.
        texture = new(name, width, height) { OnCardOnly = App.HasWindow };

    public Texture Texture => texture;

    public bool IsEmpty => shelves.Count == 0;

    /// <summary>The game frame in which something on the page was last drawn.</summary>
    public int LastDrawn { get; set; }

    /// <summary>A page that holds the raster alone and has no room for any other.</summary>
    public static AtlasPage Holding(Raster raster, out TextureRegion region)
    {
        var page = new AtlasPage("Interface picture", raster.Width, raster.Height);
        region = page.TryAdd(raster, frame: 0)!.Value;
        return page;
    }

    public void Clear()
    {
        shelves.Clear();
        slots.Clear();
    }

    /// <summary>
    /// Whether the pictures shown since the given game frame take less than a quarter of the room that the page has handed out:
    /// the rest belongs to texts and screens long gone, such as the names of earlier rivals.
    /// </summary>
    public bool IsMostlyUnshownSince(int frame)
    {
        long shown = 0, all = 0;
        foreach (var slot in slots)
        {
            all += slot.Area;
            if (slot.LastShown >= frame)
                shown += slot.Area;
        }
        return shown * 4 < all;
    }

    /// <summary>Copies a raster in and gives the place of its picture, shown in the given game frame; null when there is no room.</summary>
    public TextureRegion? TryAdd(Raster raster, int frame)
    {
        if (Reserve(raster.Width, raster.Height) is not var (left, top))
            return null;
        texture.Patch(left, top, raster.Width, raster.Height, raster.Pixels);
        var slot = new AtlasSlot(raster.Width * raster.Height) { LastShown = frame };
        slots.Add(slot);

        var size = new Vector2(texture.Width, texture.Height);
        var bottomLeft = new Vector2(left + Raster.Margin, top + raster.Height - Raster.Margin);
        var topRight = new Vector2(left + raster.Width - Raster.Margin, top + Raster.Margin);
        return new TextureRegion(texture, bottomLeft / size, topRight / size, slot);
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var (top, shelfHeight, used) = shelves[i];
            if (shelfHeight >= height && shelfHeight <= height * 3 / 2 + ShelfStep && used + width <= texture.Width)
            {
                shelves[i] = (top, shelfHeight, used + width);
                return (used, top);
            }
        }

        var free = IsEmpty ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (free + height > texture.Height || width > texture.Width)
            return null;
        shelves.Add((free, (height + ShelfStep - 1) / ShelfStep * ShelfStep, width));
        return (0, free);
    }
}
