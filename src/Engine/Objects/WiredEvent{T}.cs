namespace Vaulters.Engine.Objects;

/// <summary>A <see cref="WiredEvent"/> that carries a value.</summary>
public sealed class WiredEvent<T> : WiredEventBase
{
    [RunTime] private Action<T>? listeners;

    /// <summary>Wires a method that takes the event's value.</summary>
    public void Wire(Action<T> method) => calls.Add(new(method, null));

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
