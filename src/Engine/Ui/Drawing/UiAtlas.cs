namespace Vaulters.Engine.Ui;

/// <summary>Rasterises sprites and glyphs on first use, at the size they have in the window, into a few shared textures.</summary>
internal sealed class UiAtlas
{
    public const int MostPages = 16;
    private const int SizeStepsPerOctave = 4;
    private const float MostOversampledDensity = 1.5f;

    private static int lastVersion;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int Step), (TextureRegion, SolidMiddle?)> pictures = [];
    private readonly Dictionary<(Glyph, int Step, float Outline), (TextureRegion, Rect)> glyphs = [];
    private TextureRegion? solid;
    private float density;

    /// <summary>Changes whenever the regions handed out so far become void. No two atlases share one.</summary>
    public int Version { get; private set; }

    /// <summary>Plain white.</summary>
    public TextureRegion Solid => solid ??= Store(Raster.Paint(1, 1, canvas => canvas.DrawRect(-1, -1, 3, 3, Glyph.White)));

    /// <summary>The textures the regions handed out since the last fresh start lie on.</summary>
    public IEnumerable<Texture> Pages => pages.Select(page => page.Texture);

    /// <summary>
    /// Starts afresh when the window's size calls for other rasters, or when too many have piled up. Only the first page is
    /// kept: the screens store again what they still show, and the pages they no longer need go back to the graphics card.
    /// </summary>
    public void PrepareFor(float pixelScale)
    {
        // Oversampling keeps small windows sharp when things turn, pulse, or rest between two pixels.
        var wanted = ScaleOf(StepFor(Math.Max(pixelScale, Math.Min(pixelScale * 1.6f, MostOversampledDensity))));
        if (wanted == density && (pages.Count <= MostPages || pages[MostPages].IsEmpty))
            return;
        density = wanted;
        Version = ++lastVersion;
        solid = null;
        pictures.Clear();
        glyphs.Clear();
        if (pages.Count > 1)
            pages.RemoveRange(1, pages.Count - 1);
        pages.ForEach(page => page.Clear());
    }

    /// <param name="scale">How many times its own size the sprite is drawn.</param>
    public TextureRegion Picture(Sprite sprite, float scale) => SlicedPicture(sprite, scale).Picture;

    /// <summary>The picture, and where it is opaque when it stretches between its corners.</summary>
    public (TextureRegion Picture, SolidMiddle? Solid) SlicedPicture(Sprite sprite, float scale)
    {
        if (sprite.IsTexture)
            return (TextureRegion.Whole(sprite.ToTexture()), null);
        var step = StepFor(scale * density);
        if (!pictures.TryGetValue((sprite, step), out var stored))
        {
            var largest = (AtlasPage.Side - 2 * Raster.Margin - 1) / Math.Max(sprite.Size.X, sprite.Size.Y);
            var raster = sprite.Rasterise(Math.Min(ScaleOf(step), largest));
            var solid = sprite.Border == Vector2.Zero ? null : raster.SolidMiddle(sprite.Border / sprite.Size);
            pictures[(sprite, step)] = stored = (Store(raster), solid);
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

    private TextureRegion Store(Raster raster)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(raster) is { } region)
                return region;
        }
        pages.Add(new AtlasPage());
        return pages[^1].TryAdd(raster) ?? throw new InvalidOperationException($"A picture {raster.Height} high is too large to draw.");
    }
}
