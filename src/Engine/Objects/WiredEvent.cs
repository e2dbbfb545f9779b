namespace Vaulters.Engine.Objects;

/// <inheritdoc/>
public sealed class WiredEvent : WiredEventBase
{
    [RunTime] private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Makes the wired calls in order, and then tells the listeners.</summary>
    public void Invoke()
    {
        InvokeCalls<object?>(null);
        listeners?.Invoke();
    }
}
