namespace Vaulters.Desktop;

/// <summary>The game cannot be shown. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
