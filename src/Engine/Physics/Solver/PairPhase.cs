namespace Vaulters.Engine.Physics.Solver;

/// <summary>What there is to tell of two colliders after a step.</summary>
internal enum PairPhase
{
    Began,
    Stayed,
    Ended,
}
