namespace Vaulters.Engine.Ui;

/// <summary>
/// Rasterises sprites and glyphs on first use, at the size they have in the window, into a few shared textures; a picture larger
/// than half a page gets a texture of its own. Told what is drawn, it gives back the textures that nothing has drawn for a while,
/// and the shared ones where what is still shown takes little room, so that new texts do not pile up pages.
/// </summary>
/// <param name="pageSide">The side of a shared page: an atlas of a few glyphs wastes less on a smaller one.</param>
internal sealed class UiAtlas(int pageSide = AtlasPage.Side)
{
    public const int MostPages = 16;

    /// <summary>
    /// Three minutes of play: a screen that comes back every race or two keeps its pictures, and one seen once gives them back.
    /// </summary>
    public const int IdleFrames = 3 * 60 * 60;

    private const int FramesBetweenIdleSearches = 60;

    /// <summary>
    /// A big picture keeps textures of its own for this many sizes. One that zooms or pulses through more lets the sizes it drew
    /// longest ago go at the next search for idle textures, within a second, instead of holding them for minutes.
    /// </summary>
    private const int MostOwnSizes = 2;
    private const int SizeStepsPerOctave = 4;
    private const float MostOversampledDensity = 1.5f;

    private static int lastVersion;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasPage> ownTextures = [];
    private readonly Dictionary<(Sprite, int Step), (TextureRegion, SolidMiddle?)> pictures = [];
    private readonly Dictionary<(Glyph, int Step, float Outline), (TextureRegion, Rect)> glyphs = [];
    private TextureRegion? solid;
    private float density;
    private float pixelScale = 1;
    private int lastIdleSearch;
    private int now;

    /// <summary>Changes whenever the regions handed out so far become void. No two atlases share one.</summary>
    public int Version { get; private set; }

    /// <summary>Plain white.</summary>
    public TextureRegion Solid => solid ??= Store(Raster.Paint(1, 1, canvas => canvas.DrawRect(-1, -1, 3, 3, Glyph.White)));

    /// <summary>The shared textures that the regions handed out since the last fresh start lie on.</summary>
    public IEnumerable<Texture> Pages => pages.Select(page => page.Texture);

    /// <summary>The textures of the pictures too large to share one.</summary>
    public IEnumerable<Texture> OwnTextures => ownTextures.Select(page => page.Texture);

    /// <summary>
    /// Starts afresh when the window's size calls for other rasters, or when too many have piled up. Only the first page is
    /// kept: the screens store again what they still show, and the pages they no longer need go back to the graphics card.
    /// </summary>
    public void PrepareFor(float pixelScale)
    {
        // Oversampling keeps small windows sharp when things turn, pulse, or rest between two pixels.
        this.pixelScale = pixelScale;
        var wanted = ScaleOf(StepFor(Math.Max(pixelScale, Math.Min(pixelScale * 1.6f, MostOversampledDensity))));
        if (wanted == density && (pages.Count <= MostPages || pages[MostPages].IsEmpty))
            return;
        density = wanted;
        Version = ++lastVersion;
        solid = null;
        pictures.Clear();
        glyphs.Clear();
        foreach (var page in pages.Skip(1).Concat(ownTextures))
            page.Texture.Discard();
        if (pages.Count > 1)
            pages.RemoveRange(1, pages.Count - 1);
        ownTextures.Clear();
        pages.ForEach(page => page.Clear());
    }

    /// <summary>Tells that something on a texture of the atlas was shown in the given game frame.</summary>
    public void Drawn(Texture texture, int frame)
    {
        foreach (var page in pages)
        {
            if (ReferenceEquals(page.Texture, texture))
            {
                page.LastDrawn = frame;
                return;
            }
        }
        foreach (var page in ownTextures)
        {
            if (ReferenceEquals(page.Texture, texture))
            {
                page.LastDrawn = frame;
                return;
            }
        }
    }

    /// <summary>
    /// Now and then gives back the textures that nothing has drawn for <see cref="IdleFrames"/>, and the shared pages where what
    /// was shown in that time takes less than a quarter of their room. What lay on them is rasterised again if it is drawn again;
    /// everything else keeps its place, though the regions handed out so far become void.
    /// </summary>
    public void GiveBackIdle(int frame)
    {
        now = frame;
        if (frame - lastIdleSearch < FramesBetweenIdleSearches)
            return;
        lastIdleSearch = frame;
        var anyIdle = false;
        foreach (var page in pages)
            anyIdle |= IsIdle(page, shared: true);
        foreach (var page in ownTextures)
            anyIdle |= IsIdle(page, shared: false);
        if (!anyIdle)
            return;

        Version = ++lastVersion;
        GiveBackIdle(pages, shared: true);
        GiveBackIdle(ownTextures, shared: false);
    }

    /// <param name="scale">How many times its own size the sprite is drawn.</param>
    public TextureRegion Picture(Sprite sprite, float scale) => SlicedPicture(sprite, scale).Picture;

    /// <summary>The picture, and where it is opaque when it stretches between its corners.</summary>
    public (TextureRegion Picture, SolidMiddle? Solid) SlicedPicture(Sprite sprite, float scale)
    {
        if (sprite.IsTexture)
            return (TextureRegion.Whole((sprite.HalfSize is { } half && scale * pixelScale <= 0.5f ? half : sprite).ToTexture()), null);
        var step = StepFor(scale * density);
        if (!pictures.TryGetValue((sprite, step), out var stored))
        {
            var largest = (pageSide - 2 * Raster.Margin - 1) / Math.Max(sprite.Size.X, sprite.Size.Y);
            var raster = sprite.Rasterise(Math.Min(ScaleOf(step), largest));
            var solid = sprite.Border == Vector2.Zero ? null : raster.SolidMiddle(sprite.Border / sprite.Size);
            pictures[(sprite, step)] = stored = (Store(raster, sprite), solid);
        }
        return stored;
    }

    /// <summary>A glyph in white, grown by its outline, with the box that it covers round its origin. Lengths are in ems.</summary>
    public (TextureRegion Picture, Rect Box) Letter(Glyph glyph, int fontSize, float outline)
    {
        var key = (glyph, Step: StepFor(fontSize * density), outline);
        if (!glyphs.TryGetValue(key, out var letter))
        {
            var (raster, box) = glyph.Rasterise(ScaleOf(key.Step), outline);
            glyphs[key] = letter = (Store(raster), box);
        }
        return letter;
    }

    private static int StepFor(float scale) => (int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f)) * SizeStepsPerOctave - 0.01f);

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / SizeStepsPerOctave);

    private bool IsIdle(AtlasPage page, bool shared) =>
        now - page.LastDrawn > IdleFrames || (shared && page.IsMostlyUnshownSince(now - IdleFrames));

    private void GiveBackIdle(List<AtlasPage> from, bool shared)
    {
        for (var i = from.Count - 1; i >= 0; i--)
        {
            if (!IsIdle(from[i], shared))
                continue;
            var texture = from[i].Texture;
            from.RemoveAt(i);
            texture.Discard();
            foreach (var (key, (region, _)) in pictures)
            {
                if (ReferenceEquals(region.Texture, texture))
                    pictures.Remove(key);
            }
            foreach (var (key, (region, _)) in glyphs)
            {
                if (ReferenceEquals(region.Texture, texture))
                    glyphs.Remove(key);
            }
            if (ReferenceEquals(solid?.Texture, texture))
                solid = null;
        }
    }

    /// <summary>
    /// Marks all but the latest drawn few of a picture's own textures idle. They are given back with the next idle ones, so that the
    /// regions handed out so far become void together, and a size still shown now is drawn again before then and kept.
    /// </summary>
    private void RetireOlderSizes(Sprite sprite)
    {
        var own = new List<AtlasPage>();
        foreach (var ((stored, _), (region, _)) in pictures)
        {
            if (ReferenceEquals(stored, sprite) && ownTextures.Find(page => ReferenceEquals(page.Texture, region.Texture)) is { } page)
                own.Add(page);
        }

        // Room is made for the one about to be stored.
        foreach (var page in own.OrderByDescending(page => page.LastDrawn).Skip(MostOwnSizes - 1))
            page.LastDrawn = Math.Min(page.LastDrawn, now - IdleFrames - 1);
    }

    private TextureRegion Store(Raster raster, Sprite? sprite = null)
    {
        if (raster.Width > pageSide / 2 || raster.Height > pageSide / 2)
        {
            if (sprite is not null)
                RetireOlderSizes(sprite);
            ownTextures.Add(AtlasPage.Holding(raster, out var own));
            ownTextures[^1].LastDrawn = now;
            return own;
        }
        foreach (var page in pages)
        {
            if (page.TryAdd(raster, now) is { } region)
                return region;
        }
        pages.Add(new AtlasPage(pageSide) { LastDrawn = now });
        return pages[^1].TryAdd(raster, now) ?? throw new InvalidOperationException($"A picture {raster.Height} high is too large to draw.");
    }
}
