namespace Vaulters.Run;

/// <summary>Marks the scene object that holds a developer's time tools.</summary>
public sealed class TimeDebug : Component;
