namespace Vaulters.Modes;

/// <summary>Marks an obstacle of a mission.</summary>
public sealed class LiveOpsObstacle : Component;
