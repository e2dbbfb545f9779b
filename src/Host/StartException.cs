namespace Vaulters.Host;

/// <summary>The game cannot start. The message is one line, fit to show the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
