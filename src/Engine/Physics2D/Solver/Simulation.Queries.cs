using nkast.Aether.Physics2D.Collision;
using Vector2 = System.Numerics.Vector2;

namespace Vaulters.Engine.Physics2D.Solver;

// Questions about where things are, asked between steps.
internal sealed partial class Simulation
{
    public bool CastRay(Vector2 origin, Vector2 direction, float length, LayerMask layers, out RayHit2D hit)
    {
        var end = origin + direction * length;
        var (best, nearest) = (default(RayHit2D), float.PositiveInfinity);
        World.RayCast(
            (part, point, normal, fraction) =>
            {
                var fixture = OwnerOf(part);
                if (!layers.Contains(fixture.Layer))
                    return -1;

                // Equal distances go to the older collider, so that the answer does not hang on the tree's order.
                if (fraction < nearest || (fraction == nearest && fixture.Collider.Id < best.Collider.Id))
                {
                    nearest = fraction;
                    best = new(fixture.Collider, Conversions2D.ToEngine(point), Conversions2D.ToEngine(normal), fraction * length);
                }

                return fraction;
            },
            Conversions2D.ToLibrary(origin),
            Conversions2D.ToLibrary(end));
        hit = best;
        return float.IsFinite(nearest);
    }

    public List<Collider2D> OverlapPoint(Vector2 point, LayerMask layers)
    {
        var found = new List<Collider2D>();
        var at = Conversions2D.ToLibrary(point);
        var box = new AABB(at, at);
        World.QueryAABB(
            part =>
            {
                var collider = OwnerOf(part).Collider;
                if (layers.Contains(OwnerOf(part).Layer) && !found.Contains(collider) && part.TestPoint(ref at))
                    found.Add(collider);
                return true;
            },
            ref box);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    public bool Touches(Collider2D collider, LayerMask layers) =>
        Contacts.Touches(collider.Fixture?.Host, own => own.Collider == collider, other => layers.Contains(other.Owner.Layer));

    public bool Touches(Collider2D collider, Collider2D other) =>
        Contacts.Touches(collider.Fixture?.Host, own => own.Collider == collider, each => each == other);

    public bool Touches(Body2D body, LayerMask layers) =>
        Contacts.Touches(body.Mover?.Rigid, own => own.Mover?.Body == body, other => layers.Contains(other.Owner.Layer));

    public bool Touches(Body2D body, Collider2D other) =>
        Contacts.Touches(body.Mover?.Rigid, own => own.Mover?.Body == body, each => each == other);
}
