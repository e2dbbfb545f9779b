namespace Vaulters.Engine.Text;

/// <summary>A text in the world, centred on its object and read when looking along the object's z axis.</summary>
public sealed class WorldText : BatchedVisual
{
    /// <summary>The size that glyphs are rasterised at; <see cref="Height"/> scales them from there.</summary>
    private const int RasterSize = 64;

    // A few glyphs at one size: a quarter of an interface page holds them, and costs the software driver 1 MB, not 4.
    private static readonly UiAtlas Atlas = new(pageSide: AtlasPage.Side / 2);

    private readonly TextLayout layout = new();
    private readonly UiGeometry geometry = new();
    private (string, TextInk, int AtlasVersion) built;

    [field: Designed] public string Text { get; set; } = "";

    [field: Designed] public Colour Colour { get; set; } = Colour.White;

    /// <summary>The font size in metres, before the object's scale.</summary>
    [field: Designed] public float Height { get; set; } = 1;

    /// <summary>As a share of the font size; 0 draws no outline.</summary>
    [field: Designed] public float OutlineWidth { get; set; }

    [field: Designed] public Colour OutlineColour { get; set; } = Colour.Black;

    public override bool IsEmpty => Text.Length == 0 || Colour.A <= 0;

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, new(Arranged().Size * Height / RasterSize, 0)).Transformed(Transform.WorldMatrix);

    public override void Write(TriangleBatch batch, in Viewpoint view)
    {
        Typeset();
        var toWorld = Matrix4x4.CreateScale(Height / RasterSize) * Transform.WorldMatrix;
        for (var triangle = 0; triangle < geometry.Paints.Count; triangle += 2)
        {
            var (texture, colour, _) = geometry.Paints[triangle];
            var first = triangle * 3;
            batch.Use(Material, texture);
            batch.AddQuad(Corner(first, colour), Corner(first + 1, colour), Corner(first + 2, colour), Corner(first + 5, colour));
        }

        BatchVertex Corner(int index, Colour colour) =>
            new(Vector3.Transform(new(geometry.Corners[index].Position, 0), toWorld), geometry.Corners[index].Uv, colour);
    }

    private TextLayout Arranged()
    {
        layout.Arrange(new TextBlock(Text, Font.Default, RasterSize, float.MaxValue, LineSpacing: 1, Alignment: 0.5f, RichText: false));
        return layout;
    }

    private void Typeset()
    {
        Atlas.PrepareFor(pixelScale: 1);
        var ink = new TextInk(Colour, OutlineColour with { A = OutlineColour.A * Colour.A }, OutlineWidth, 0, FontStyle.Normal);
        if (built == (Text, ink, Atlas.Version))
            return;
        built = (Text, ink, Atlas.Version);
        geometry.Restart(Atlas.Version);
        Arranged().Draw(geometry, Atlas, -layout.Size / 2, ink);
    }
}
