namespace Vaulters.Engine.Graphics;

/// <summary>
/// A streak that its object leaves behind as it moves: a band that turns its face to the camera. It starts at the object and ends at
/// its oldest point.
/// </summary>
public sealed class Trail : BatchedVisual
{
    private const int UsualLength = 128;

    /// <summary>Metres.</summary>
    public float startWidth = 0.2f;
    public float endWidth;
    public Colour startColour = Colour.White;
    public Colour endColour = Colour.White with { A = 0 };

    /// <summary>Fades towards both edges, like vapour.</summary>
    public bool isSoft = true;

    public bool emitting = true;

    /// <summary>Seconds for which a point stays.</summary>
    public float lifetime = 0.6f;

    /// <summary>Metres between points.</summary>
    public float spacing = 0.3f;

    private readonly List<(Vector3 Position, float Time)> points = new(UsualLength);

    public override bool IsEmpty => points.Count < 2;

    public override Bounds Bounds
    {
        get
        {
            var extent = Extent.Empty;
            foreach (var (position, _) in points)
                extent.Add(position, MathF.Max(startWidth, endWidth) / 2);
            return extent.ToBounds(Transform.Position);
        }
    }

    public void Clear() => points.Clear();

    public override void Write(TriangleBatch batch, in Viewpoint view)
    {
        batch.Use(Material, isSoft ? Stamps.Band : Texture.White);
        var (left, right) = Edges(0, view.Position);
        for (var i = 1; i < points.Count; i++)
        {
            var (nextLeft, nextRight) = Edges(i, view.Position);
            batch.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.Now - points[^1].Time > lifetime)
            points.RemoveAt(points.Count - 1);
        if (!emitting)
            return;

        // The newest point rides with the object until it is far enough from the one before to be left behind.
        if (points.Count >= 2 && Vector3.Distance(points[0].Position, points[1].Position) < spacing)
            points.RemoveAt(0);
        points.Insert(0, (Transform.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <summary>How far along the band a point is, from 0 to 1.</summary>
    private float ShareAt(int index) => Math.Clamp((Time.Now - points[index].Time) / lifetime, 0, 1);

    private (BatchVertex Left, BatchVertex Right) Edges(int index, Vector3 eye)
    {
        var (point, share) = (points[index].Position, ShareAt(index));
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, point - eye).Normalized * float.Lerp(startWidth, endWidth, share) / 2;
        Pixel colour = Colour.Blend(startColour, endColour, share);
        return (new(point - side, new(share, 0), colour), new(point + side, new(share, 1), colour));
    }
}
