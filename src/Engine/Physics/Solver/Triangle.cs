using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>A triangle of a mesh, which faces where Cross(B - A, C - A) points.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>The share of its size by which a ray may miss a triangle, so that none slips through a seam.</summary>
    private const float SeamOverlap = 1e-4f;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Shifted(Vector3 offset) => new(A + offset, B + offset, C + offset);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    /// <summary>Where a ray with a unit direction meets the front.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (toB, toC, toOrigin) = (B - A, C - A, origin - A);
        var face = Vector3.Cross(toB, toC);
        var facing = -Vector3.Dot(face, direction);
        var across = Vector3.Cross(toOrigin, direction);
        var (b, c) = (Vector3.Dot(toC, across) / facing, -Vector3.Dot(toB, across) / facing);
        (distance, normal) = (Vector3.Dot(face, toOrigin) / facing, Vector3.Normalize(face));
        return facing > 0 && distance >= 0 && b >= -SeamOverlap && c >= -SeamOverlap && b + c <= 1 + SeamOverlap;
    }
}
