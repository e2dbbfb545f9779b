/*
 * Answers the library's collision queries for a fixture by forwarding them to its convex form,
 * which is kept in body axes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>A convex collider in the library's world.</summary>
internal sealed class ConvexShape(Fixture fixture) : RigidBodyShape, IFixtureShape
{
    /// <summary>Measured from the body's centre of mass.</summary>
    public Convex Form;

    public Fixture Fixture => fixture;

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Form.GetCenter(out point);

    /// <summary>
    /// Only here is the body's pose applied; a hull gets the box around its whole stretched cube,
    /// which may be roomier than the hull.
    /// </summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Form.PlacedAt(new(position, orientation)).Bounds.AsBox;
}
