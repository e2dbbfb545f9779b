namespace Vaulters.Playtest;

/// <summary>Something that was asked of the game could not be done.</summary>
internal sealed class StepFailedException(string message) : Exception(message);
