/*
 * Passes one value to the wired calls in order and then to the run-time listeners; a call that
 * holds its own arguments gets those instead.
 */
namespace Vaulters.Engine.Objects;

/// <summary>A <see cref="WiredEvent"/> that carries a value.</summary>
public sealed class WiredEvent<T> : WiredEventBase
{
    [RunTime] private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    /// <inheritdoc cref="WiredEvent.Invoke"/>
    public void Invoke(T value)
    {
        InvokeCalls(value);
        listeners?.Invoke(value);
    }
}
