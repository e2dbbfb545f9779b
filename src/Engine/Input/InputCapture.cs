namespace Vaulters.Engine.Input;

/// <summary>Takes pointer and keys away from the game, until disposed, for something that covers it.</summary>
public sealed class InputCapture : IDisposable
{
    private static readonly HashSet<InputCapture> Open = [];

    public InputCapture() => Open.Add(this);

    public static bool IsActive => Open.Count > 0;

    public void Dispose() => Open.Remove(this);
}
