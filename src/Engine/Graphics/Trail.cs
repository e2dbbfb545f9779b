namespace Vaulters.Engine.Graphics;

/// <summary>A streak that its object leaves behind as it moves. It starts at the object and ends at its oldest point.</summary>
public sealed class Trail : RibbonVisual
{
    private const int UsualLength = 128;

    public bool emitting = true;

    /// <summary>Seconds for which a point stays.</summary>
    public float lifetime = 0.6f;

    /// <summary>Metres between points.</summary>
    public float spacing = 0.3f;

    private readonly List<(Vector3 Position, float Time)> points = new(UsualLength);

    public Trail() => (isSoft, endWidth, endColour) = (true, 0, Colour.White with { A = 0 });

    protected override int PointCount => points.Count;

    public void Clear() => points.Clear();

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

    protected override Vector3 PointAt(int index) => points[index].Position;

    protected override float ShareAt(int index) => Math.Clamp((Time.Now - points[index].Time) / lifetime, 0, 1);
}
