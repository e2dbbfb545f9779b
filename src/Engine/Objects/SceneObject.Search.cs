namespace Vaulters.Engine.Objects;

// Searches take a class or an interface. They find components that are disabled or not yet created, and never destroyed ones.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The component that the object must have; its absence is a mistake in the scene, and is named.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Looks on this object and then on its ancestors, nearest first.</summary>
    public T? GetInParents<T>(bool includeInactive = true) where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if ((includeInactive || current.IsActive) && current.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Looks on this object and then on its descendants, depth first. Those switched off below it are skipped unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>This object or its first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name, bool includeInactive = true)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                match = child.Find(name, includeInactive);
        }

        return match;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
