using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// Finds colliders by place. The library's own index will not do: it holds no triggers, and only a few of a mesh's triangles.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>Metres. A shorter ray is looked up by the box around it.</summary>
    private const float ShortRay = 10;

    private const float Slack = 0.2f;
    private const int StepsAhead = 3;

    private readonly DynamicTree solids = new(static (_, _) => false);
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<Fixture> fixtures = [];

    // A camera sweeps in every frame; grown in place, its lists cost several times their hits.
    private readonly List<RayHit> hits = [];

    public void Update(IndexEntry entry)
    {
        var fixture = entry.Fixture;
        var (bounds, travel) = (fixture.World.Bounds, fixture.Travel);
        var swept = bounds.Including(new Bounds(bounds.Min - travel, bounds.Max - travel));
        if (entry.Tree is null)
        {
            entry.WorldBoundingBox = swept.AsBox;
            entry.Tree = fixture.IsTrigger ? triggers : solids;
            entry.Tree.AddProxy(entry, active: false);
        }
        else if (!JBoundingBox.Contains(entry.WorldBoundingBox, swept.AsBox))
        {
            var ahead = travel * StepsAhead;
            var roomy = swept.Including(new Bounds(bounds.Min + ahead, bounds.Max + ahead));
            entry.WorldBoundingBox = new(roomy.Min - new Vector3(Slack), roomy.Max + new Vector3(Slack));
            entry.Tree.Update(entry);
        }
    }

    public void Remove(IndexEntry entry)
    {
        entry.Tree?.RemoveProxy(entry);
        entry.Tree = null;
    }

    /// <summary>The colliders that may reach into a box. The list is used again by the next search.</summary>
    public List<Fixture> Near(Bounds bounds, bool withSolids, bool withTriggers)
    {
        if (withSolids)
            solids.Query(found, bounds.AsBox);
        if (withTriggers)
            triggers.Query(found, bounds.AsBox);
        return TakeFound();
    }

    /// <summary>The colliders that may lie on a ray. The list is used again by the next search.</summary>
    public List<Fixture> Along(Vector3 origin, Vector3 direction, float length, bool withTriggers)
    {
        if (length < ShortRay)
            return Near(new Bounds(origin, origin).Including(origin + direction * length), withSolids: true, withTriggers);

        solids.Query(found, origin, direction);
        if (withTriggers)
            triggers.Query(found, origin, direction);
        return TakeFound();
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit nearest)
    {
        nearest = default;
        foreach (var fixture in Along(origin, direction, length, withTriggers: true))
        {
            if (layers.Contains(fixture.Collider.Owner.Layer) && fixture.CastRay(origin, direction, length, out var hit))
                (nearest, length) = (hit, hit.Distance);
        }

        return nearest.Collider is not null;
    }

    /// <summary>A new list for the caller to keep, no larger than the hits.</summary>
    public List<RayHit> Sweep(Convex shape, Vector3 path)
    {
        hits.Clear();
        foreach (var fixture in Near(shape.Bounds.Including(shape.Shifted(path).Bounds), withSolids: true, withTriggers: true))
        {
            if (fixture.Meet(shape, path) is var (fraction, point, normal))
                hits.Add(new(fixture.Collider, point, normal, fraction * path.Length()));
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return [.. hits];
    }

    private List<Fixture> TakeFound()
    {
        fixtures.Clear();
        foreach (var entry in found)
            fixtures.Add(((IndexEntry)entry).Fixture);
        found.Clear();
        return fixtures;
    }
}
