using System.Runtime.InteropServices;

namespace Vaulters.Engine.Ui;

/// <summary>The whole interface as batches of triangles, back to front. Building it is what rasterises sprites and glyphs.</summary>
public sealed class UiDrawList
{
    private readonly UiWalk walk = new();
    private readonly UiAtlas atlas = new();
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    // The first drawing costs a third of a second in compiling, which another thread can pay while the game starts.
    public UiDrawList() => Task.Run(Sprite.WarmUp).Detach();

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <param name="pixelScale">Window pixels to a reference pixel.</param>
    public void Build(float pixelScale)
    {
        atlas.PrepareFor(pixelScale);
        atlas.GiveBackIdle(Time.Frame);
        vertices.Clear();
        batches.Clear();
        foreach (var shown in walk.Collect())
        {
            if (shown.Opacity > 0 && shown.Graphic.Colour.A > 0)
                Add(shown);
        }
        foreach (var batch in batches)
            atlas.Drawn(batch.Texture, Time.Frame);
    }

    private void Add(in ShownGraphic shown)
    {
        var geometry = shown.Graphic.GeometryFor(atlas);
        var toScreen = shown.Graphic.UiRect.ToScreen;
        var corners = CollectionsMarshal.AsSpan(geometry.Corners);
        foreach (var (texture, colour) in geometry.Paints)
        {
            if (batches.Count == 0 || !ReferenceEquals(batches[^1].Texture, texture) || batches[^1].Clip != shown.Clip)
                batches.Add(new UiBatch(texture, shown.Clip, vertices.Count, 0));
            batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + 3 };

            var rgba = colour.WithAlpha(colour.A * shown.Opacity).Pack();
            foreach (var (position, uv) in corners[..3])
                vertices.Add(new UiVertex(Vector2.Transform(position, toScreen), uv, rgba));
            corners = corners[3..];
        }
    }
}
