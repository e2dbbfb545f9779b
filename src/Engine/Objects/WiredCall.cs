using System.Reflection;

namespace Vaulters.Engine.Objects;

/// <summary>
/// A call that a designer has wired: a target and a method rather than a closure, so that a clone can point it at the copy.
/// </summary>
public sealed class WiredCall
{
    private readonly MethodInfo method;
    private readonly object?[]? arguments;

    /// <param name="call">A method of an entity, or a static one.</param>
    /// <param name="arguments">What to call it with; null to pass on the event's value.</param>
    internal WiredCall(Delegate call, object?[]? arguments)
    {
        if (call.Target is not (null or Entity))
            throw new ArgumentException("Wire a method of an object or component. A closure belongs in AddListener.", nameof(call));

        Target = (Entity?)call.Target;
        method = call.Method;
        this.arguments = arguments;
    }

    /// <summary>Null for a static method.</summary>
    public Entity? Target { get; }

    internal void Invoke<T>(T value)
    {
        if (Target is not { IsDestroyed: true })
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments ?? [value], null);
    }
}
