namespace Vaulters.Engine.Timing;

/// <summary>The points in a frame at which sequences go on.</summary>
internal enum SequencePhase
{
    AfterPhysicsStep,
    AfterFrame,
    EndOfFrame,
}
