using System.Reflection;

namespace Vaulters.Engine.Objects;

/// <summary>What the engine knows about one class of component, so that it skips callbacks and searches that can have no effect.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private readonly Type type;
    private readonly ComponentKind? parent;
    private int instances;

    private ComponentKind(Type type)
    {
        this.type = type;
        parent = type == typeof(Component) ? null : Of(type.BaseType!);
        HasPhysicsStep = Overrides("OnPhysicsStep");
        HasFrame = Overrides("OnFrame");
        HasLateFrame = Overrides("OnLateFrame");
        HearsContacts = Overrides("OnContactBegan") || Overrides("OnContactStayed") || Overrides("OnContactEnded");
    }

    public bool HasPhysicsStep { get; }
    public bool HasFrame { get; }
    public bool HasLateFrame { get; }
    public bool HearsContacts { get; }

    public static ComponentKind Of(Type type)
    {
        if (!Known.TryGetValue(type, out var kind))
            Known[type] = kind = new(type);
        return kind;
    }

    /// <summary>False when there is certainly no component of the type: the game asks for absent managers every frame.</summary>
    public static bool MayExist(Type type) => type.IsInterface || (Known.TryGetValue(type, out var kind) && kind.instances > 0);

    public void Count(int change)
    {
        for (var kind = this; kind is not null; kind = kind.parent)
            kind.instances += change;
    }

    /// <summary>Whether any overload of the callback, for the 3D world or the 2D one, is the type's own.</summary>
    public bool Overrides(string callback) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == callback && method.DeclaringType != typeof(Component));
}
