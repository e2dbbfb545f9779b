/*
 * Prepare builds the draw list at the area's pixel scale; Draw then loads its vertices once and
 * draws each batch as a range of them, inside that batch's own scissor box. Draw shows whatever
 * list the last Prepare built.
 */
using Vaulters.Desktop.OpenGl;
using Vaulters.Engine.Ui;

namespace Vaulters.Desktop.Rendering;

/// <summary>Draws the interface over the scene.</summary>
internal sealed unsafe class UiPass(FlatPainter flat)
{
    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly UiDrawList list = new();

    /// <summary>Comes before anything is drawn, because it may have thumbnails photographed.</summary>
    public void Prepare(PixelArea area) => list.Build((float)area.Height / Screen.Height);

    public void Draw(PixelArea area)
    {
        Gl.Disable(GlCode.DepthTest);
        flat.Load(list.Vertices, 2, ScreenToClip);
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        // Null matches neither state, so the first batch sets blending whatever was left on
        // before.
        var blends = (bool?)null;
        foreach (var batch in list.Batches)
        {
            // The driver skips reading back what lies under an opaque run.
            if (batch.Blends && blends != true)
                Gl.Enable(GlCode.Blend);
            else if (!batch.Blends && blends != false)
                Gl.Disable(GlCode.Blend);
            blends = batch.Blends;
            var clip = batch.Clip.Intersect(Rect.Between(Vector2.Zero, Screen.Size));
            // Rounding both corners, not the size, makes clips that share an edge meet on one
            // pixel: at scale 1.5, an edge at 101 becomes 152 for both.
            var (min, max) = (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
            Gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            flat.Draw(batch.Texture, batch.FirstVertex, batch.VertexCount);
        }
        Gl.Enable(GlCode.Blend);
    }
}
