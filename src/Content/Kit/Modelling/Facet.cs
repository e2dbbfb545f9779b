namespace Vaulters.Content.Kit;

/// <summary>A flat triangle, clockwise as seen from outside.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c, Paint paint)
        : this(new Corner(a, paint), new Corner(b, paint), new Corner(c, paint))
    {
    }

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Zero for a triangle without area.</summary>
    public Vector3 Normal => Cross.Length() is > 1e-9f and var length ? Cross / length : Vector3.Zero;

    public Facet Reversed => new(A, C, B);

    /// <summary>Along the normal, and twice the area long.</summary>
    internal Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C));
}
