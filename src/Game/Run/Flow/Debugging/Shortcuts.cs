namespace Vaulters.Run;

/// <summary>Marks the scene object that holds a developer's shortcuts.</summary>
public sealed class Shortcuts : Component;
