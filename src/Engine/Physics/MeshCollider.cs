using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>
/// The shape of a mesh. Solid scenery collides triangle by triangle, from the front side only; a trigger or a part of a body is
/// always the convex wrapping of the mesh. What is worked out from a mesh is kept for as long as the mesh lives.
/// </summary>
public sealed class MeshCollider : Collider
{
    [field: Designed]
    public Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>Makes scenery use the convex wrapping too: cheaper, and solid all through.</summary>
    [field: Designed]
    public bool IsConvex { get; set => Change(ref field, value); }

    internal override Convex Outline(in Matrix4x4 space)
    {
        if (Mesh is not { Vertices.Length: > 0 })
            return Convex.Ball(Vector3.Transform(Centre, space), 0);
        var hull = Hull.Of(Mesh);
        return Convex.Box(Centre + hull.Centre, hull.Extents, space) with { Hull = hull };
    }
}
