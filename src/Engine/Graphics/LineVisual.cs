namespace Vaulters.Engine.Graphics;

/// <summary>A rope or band through the given points.</summary>
public sealed class LineVisual : RibbonVisual
{
    public Vector3[] points = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool inWorldSpace = true;

    protected override int PointCount => points.Length;

    protected override Vector3 PointAt(int index) => inWorldSpace ? points[index] : Vector3.Transform(points[index], Transform.WorldMatrix);

    protected override float ShareAt(int index) => index / (points.Length - 1f);
}
