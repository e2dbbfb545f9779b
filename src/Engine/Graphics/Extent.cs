namespace Vaulters.Engine.Graphics;

/// <summary>A box that starts with nothing in it and grows around the points it is given.</summary>
public struct Extent
{
    private Vector3 min;
    private Vector3 max;

    public static Extent Empty => new() { min = new(float.MaxValue), max = new(float.MinValue) };

    public void Add(Vector3 point, float radius = 0)
    {
        min = Vector3.MinNative(min, point - new Vector3(radius));
        max = Vector3.MaxNative(max, point + new Vector3(radius));
    }

    public readonly Bounds ToBounds(Vector3 whenEmpty) => min.X > max.X ? new(whenEmpty, whenEmpty) : new(min, max);
}
