using Jitter2.Collision.Shapes;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>One triangle of a mesh collider in the library's world.</summary>
internal sealed class Facet(Fixture fixture, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IFixtureShape
{
    public Fixture Fixture => fixture;
}
