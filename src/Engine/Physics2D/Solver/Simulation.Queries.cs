/*
 * Answers ray, point and touch questions, turning the library's shapes back into the engine's
 * colliders. A ray cast resets the shared ray fields, then HeedRay updates them as the library
 * reports shapes, so one cast must finish before another starts. The point query searches by
 * bounding box, and the touch questions go to the contact tracker.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using LibraryFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using LibraryVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Vaulters.Engine.Physics2D.Solver;

// Questions about where things are, asked between steps.
internal sealed partial class Simulation
{
    // The ray being cast, kept here so that casting makes no closure.
    private RayCastReportFixtureDelegate? heedRay;
    private LayerMask rayLayers;
    private float rayLength;
    private float rayNearest;
    private RayHit2D rayBest;

    /// <summary>
    /// The hit's distance is a fraction of the length, so the direction must have unit length:
    /// fraction 0.25 of length 40 gives 10.
    /// </summary>
    public bool CastRay(Vector2 origin, Vector2 direction, float length, LayerMask layers, out RayHit2D hit)
    {
        (rayLayers, rayLength, rayNearest, rayBest) = (layers, length, float.PositiveInfinity, default);
        World.RayCast(heedRay ??= HeedRay, Conversions2D.ToLibrary(origin), Conversions2D.ToLibrary(origin + direction * length));
        hit = rayBest;
        return float.IsFinite(rayNearest);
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
                // The box only yields candidates, so the point is tested against the shape itself.
                // A collider made of several convex pieces is still listed once.
                if (layers.Contains(OwnerOf(part).Layer) && !found.Contains(collider) && part.TestPoint(ref at))
                    found.Add(collider);
                return true;
            },
            ref box);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    public bool Touches(Collider2D collider, Collider2D other) =>
        Contacts.Touches(collider.Fixture?.Host, own => own.Collider == collider, each => each == other);

    public bool Touches(Body2D body, LayerMask layers) =>
        Contacts.Touches(body.Mover?.Rigid, own => own.Mover?.Body == body, other => layers.Contains(other.Owner.Layer));

    public bool Touches(Body2D body, Collider2D other) =>
        Contacts.Touches(body.Mover?.Rigid, own => own.Mover?.Body == body, each => each == other);

    /// <summary>
    /// The nearest fraction starts infinite, so the first accepted hit wins on distance alone and
    /// the empty rayBest is not read.
    /// </summary>
    private float HeedRay(LibraryFixture part, LibraryVector2 point, LibraryVector2 normal, float fraction)
    {
        var fixture = OwnerOf(part);
        if (!rayLayers.Contains(fixture.Layer))
            return -1;

        // Equal distances go to the older collider, so that the answer does not hang on the tree's order.
        if (fraction < rayNearest || (fraction == rayNearest && fixture.Collider.Id < rayBest.Collider.Id))
        {
            rayNearest = fraction;
            rayBest = new(fixture.Collider, Conversions2D.ToEngine(point), Conversions2D.ToEngine(normal), fraction * rayLength);
        }

        // Shortens the ray to this hit, so that farther shapes drop out; the -1 above passes a
        // shape by without shortening it.
        return fraction;
    }
}
