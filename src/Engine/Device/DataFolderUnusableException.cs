namespace Vaulters.Engine.Device;

/// <summary>Progress cannot be kept in the data folder. The message is one line, fit to show the player.</summary>
public sealed class DataFolderUnusableException(string folder, Exception cause) : Exception(
    $"Progress cannot be kept in {folder} ({cause.Message}). Make room there or allow writing, or choose another folder with --data-dir.",
    cause);
