using Tavrel.Host;

namespace Tavrel.Native;

/// <summary>Keeps the named objects to which native plug-ins address their messages.</summary>
public static class NativeProxyUtility
{
    private static readonly Dictionary<(Type Kind, string Name), Component> Receivers = [];

    public static SceneObject NativeProxyParent => field = field.OrNull() ?? LastingObject.Create(nameof(NativeProxyParent));

    public static T GetOrAddNativeProxy<T>(string name, params Type[] additionalComponents) where T : Component, new() =>
        GetOrAddNativeProxy<T>(name, initializer: null, additionalComponents);

    /// <param name="initializer">Sees a new receiver and all components of its object before any of their callbacks run.</param>
    public static T GetOrAddNativeProxy<T>(string name, Action<T, Component[]>? initializer, params Type[] additionalComponents)
        where T : Component, new()
    {
        if (GetNativeProxy<T>(name) is { } existing)
            return existing;

        var owner = new SceneObject(name, NativeProxyParent);
        owner.SetActive(false);
        T receiver = owner.Add<T>();
        foreach (Type type in additionalComponents)
            owner.Add((Component)Activator.CreateInstance(type)!);

        Receivers[(typeof(T), name)] = receiver;
        initializer?.Invoke(receiver, [.. owner.GetAll<Component>()]);
        owner.SetActive(true);
        return receiver;
    }

    public static T? GetNativeProxy<T>(string name) where T : Component => (T?)Receivers.GetValueOrDefault((typeof(T), name)).OrNull();

    /// <summary>True when a living receiver was destroyed.</summary>
    public static bool RemoveNativeProxy<T>(string name) where T : Component
    {
        if (!Receivers.Remove((typeof(T), name), out Component? receiver) || !receiver.Exists())
            return false;

        receiver.Owner.Destroy();
        return true;
    }
}
