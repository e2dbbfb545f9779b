namespace Vaulters.Engine.Animation;

/// <summary>The part of a local pose that a track drives.</summary>
public enum TrackKind
{
    Position,
    Rotation,
    Scale,
}
