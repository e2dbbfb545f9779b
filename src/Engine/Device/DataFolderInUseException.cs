namespace Vaulters.Engine.Device;

/// <summary>Another running copy of the game holds the data folder. The message is one line, fit to show the player.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"Another copy of the game is already using {folder}.");
