namespace Vaulters.Engine.Objects;

/// <summary>A named place in a scene's tree, which does what its components do.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];

    /// <summary>
    /// Makes an object at its parent's origin; without a parent, a root of the scene being built, else of the active one.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = parent?.Scene ?? Stage.Destination;
        IsActive = parent?.IsActive ?? true;
        Transform = new(this, parent?.Transform);
        components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The index of one of the <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>Whether components get callbacks: not in a template, nor in a scene that is still being built.</summary>
    internal bool IsLive => IsActive && Scene.IsRunning;

    /// <summary>Whether it has ever had a component with a contact callback. Physics keeps no account of plain bricks.</summary>
    internal bool HearsContacts { get; private set; }

    /// <summary>Switches the object. Components that this activates for the first time are created inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Settle(Scene);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On a live object it is created inside the call, so set its values first.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        components.Add(component);
        HearsContacts |= component.Kind.HearsContacts;
        component.Refresh();
        return component;
    }

    /// <summary>Copies this subtree with its designer values. The copy keeps the local pose, under the given parent.</summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent, null);

    /// <summary>Copies this subtree to a pose in the world, which it has before its components are created.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(this, parent, (position, rotation));

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = GetAllInChildren<Component>(includeInactive: true);
        Component.Retire(doomed);

        // The callbacks may have moved children out of the subtree, or into it.
        foreach (var transform in GetAllInChildren<Transform>(includeInactive: true))
            transform.Owner.MarkDestroyed();
        Transform.LeaveTree();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Brings the subtree in line with its new switch, parent or scene, and then tells its components.</summary>
    internal void Settle(Scene scene)
    {
        var wasLive = IsLive;
        Inherit(scene, Parent?.IsActive ?? true);
        if (IsLive != wasLive)
            RefreshComponents();
    }

    internal void RefreshComponents()
    {
        // Callbacks may rearrange the tree, so it is read before the first of them runs.
        using var subtree = Scratch<Component>.Borrow();
        CollectInChildren(subtree.Items, includeInactive: true);
        foreach (var component in subtree.Items)
            component.Refresh();
    }

    private void Inherit(Scene scene, bool parentActive)
    {
        Scene = scene;
        IsActive = parentActive && ActiveSelf;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.Inherit(scene, IsActive);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = ActiveSelf = false;
        for (var i = 0; i < components.Count; i++)
            components[i].MarkDestroyed();
    }
}
