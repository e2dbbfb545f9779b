namespace Vaulters.Engine.Physics.Solver;

/// <summary>A shape in the library's world that stands for all or part of a collider.</summary>
internal interface IFixtureShape
{
    Fixture Fixture { get; }
}
