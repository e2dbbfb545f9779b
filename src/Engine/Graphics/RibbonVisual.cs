/*
 * Write walks the points in order and lays a quad between neighbours, handing each pair of edge
 * corners on to the next quad so that the band has no gaps. Subclasses supply the points and their
 * shares, from which Edges works out corners for the eye's position.
 */
namespace Vaulters.Engine.Graphics;

/// <summary>A band along a row of points, which turns its face to the camera.</summary>
public abstract class RibbonVisual : BatchedVisual
{
    /// <summary>Metres.</summary>
    public float startWidth = 0.2f;
    public float endWidth = 0.2f;
    public Colour startColour = Colour.White;
    public Colour endColour = Colour.White;

    /// <summary>Fades towards both edges, like vapour.</summary>
    public bool isSoft;

    public override bool IsEmpty => PointCount < 2;

    public override Bounds Bounds
    {
        get
        {
            var extent = Extent.Empty;
            for (var i = 0; i < PointCount; i++)
                extent.Add(PointAt(i), MathF.Max(startWidth, endWidth) / 2);
            return extent.ToBounds(Transform.Position);
        }
    }

    protected abstract int PointCount { get; }

    public override void Write(TriangleBatch batch, in Viewpoint view)
    {
        batch.Use(Material, isSoft ? Stamps.Band : Texture.White);
        // Reads point 0 before any count is checked, so at least one point must exist.
        var (left, right) = Edges(0, view.Position);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = Edges(i, view.Position);
            batch.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>In world space.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far along the band a point is, from 0 to 1.</summary>
    protected abstract float ShareAt(int index);

    private (BatchVertex Left, BatchVertex Right) Edges(int index, Vector3 eye)
    {
        var (point, share) = (PointAt(index), ShareAt(index));
        // Spans both neighbours, so the band bends evenly: index 2 of 5 uses point 3 minus point
        // 1, while index 0 uses 1 minus 0.
        var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        // Square to both the band and the line of sight. Widths 0.2 and 0.6 at share 0.5 give 0.4,
        // so 0.2 to each side.
        var side = Vector3.Cross(along, point - eye).Normalized * float.Lerp(startWidth, endWidth, share) / 2;
        Pixel colour = Colour.Blend(startColour, endColour, share);
        return (new(point - side, new(share, 0), colour), new(point + side, new(share, 1), colour));
    }
}
