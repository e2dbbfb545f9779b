namespace Tavrel;

/// <summary>
/// A tree of observable texts, addressed by "/"-separated paths. Within one tree a key names a property or a child tree, never both.
/// </summary>
[FormerlyKnownAs("PropertyTree")]
[FormerlyKnownAs("Tavrel.Config.PropertyTree")]
public partial class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    private readonly OrderedDictionary<string, SmartProperty<string>> properties = [];
    private readonly OrderedDictionary<string, PropertyTree> propertyTrees = [];
    private bool disableEvents;

    public PropertyTree() { }

    /// <summary>A second view of the same entries.</summary>
    protected PropertyTree(PropertyTree shared)
    {
        properties = shared.properties;
        propertyTrees = shared.propertyTrees;
        HasSequentialLayout = shared.HasSequentialLayout;
    }

    public event Action? ObjectChanged;

    public IReadOnlyDictionary<string, SmartProperty<string>> Properties => properties;

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => propertyTrees;

    /// <summary>The tree stands for an array: its entries are keyed "0", "1", "2"...</summary>
    public bool HasSequentialLayout { get; set; }

    /// <summary>Properties first, then child trees; an array's entries go by index, whichever kind they are.</summary>
    internal IEnumerable<string> Keys
    {
        get
        {
            IEnumerable<string> keys = properties.Keys.Concat(propertyTrees.Keys);
            return HasSequentialLayout ? keys.OrderBy(key => IndexOf(key) ?? int.MaxValue) : keys;
        }
    }

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) =>
        propertyTrees.ContainsKey(key)
        || (TrySplit(key, out string head, out string rest)
            && propertyTrees.GetValueOrDefault(head)?.ContainsPropertyTreeKey(rest) == true);

    public SmartProperty<string>? GetProperty(string key)
    {
        if (properties.TryGetValue(key, out SmartProperty<string>? property))
            return property;

        return TrySplit(key, out string head, out string rest) ? propertyTrees.GetValueOrDefault(head)?.GetProperty(rest) : null;
    }

    /// <summary>Creates the property, and the trees on its path, when it is absent.</summary>
    public SmartProperty<string> GetProperty(string key, string defaultValue)
    {
        if (GetProperty(key) is { } existing)
            return existing;
        if (!TrySplit(key, out string head, out string rest))
            return AddProperty(key, defaultValue);

        if (!propertyTrees.TryGetValue(head, out PropertyTree? child))
            AddPropertyTree(head, child = new PropertyTree());
        return child.GetProperty(rest, defaultValue);
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        if (propertyTrees.TryGetValue(key, out PropertyTree? tree))
            return tree;
        if (!TrySplit(key, out string head, out string rest))
            return null;
        if (propertyTrees.TryGetValue(head, out PropertyTree? child))
            return child.GetPropertyTree(rest);

        Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return null;
    }

    public SmartProperty<string> AddProperty(string key, string value)
    {
        var property = new SmartProperty<string>(value);
        AddProperty(key, property);
        return property;
    }

    public void AddProperty(string key, SmartProperty<string> property) =>
        Add(properties, key, property, $"A property with the same key '{key}' already exists in the property tree. " +
            "Consider using AddOrUpdateProperty method if you want different behaviour.");

    public void AddPropertyTree(string key, PropertyTree tree) =>
        Add(propertyTrees, key, tree, $"A property tree with the same key '{key}' already exists in the property tree.");

    public void AddOrUpdateProperty(string key, string value)
    {
        if (key is null || GetProperty(key) is not { } existing)
        {
            AddProperty(key!, value);
            return;
        }

        existing.Value = value;
        NotifyChanged();
    }

    public bool RemoveProperty(string key) => Remove(properties, key);

    public bool RemovePropertyTree(string key) => Remove(propertyTrees, key);

    /// <summary>The array index that a key stands for, if it is one.</summary>
    internal static int? IndexOf(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int index) ? index : null;

    protected virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    private static bool TrySplit(string path, out string head, out string rest)
    {
        int separator = path.IndexOf(ConfigTreeSeparatorChar);
        (head, rest) = separator < 0 ? (path, "") : (path[..separator], path[(separator + 1)..]);
        return separator >= 0;
    }

    private void Add<T>(OrderedDictionary<string, T> map, string key, T entry, string clashMessage)
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        }
        else if (properties.ContainsKey(key) || propertyTrees.ContainsKey(key))
        {
            Exceptions.Throw(new ArgumentException(clashMessage));
        }
        else
        {
            map.Add(key, entry);
            NotifyChanged();
        }
    }

    private bool Remove<T>(OrderedDictionary<string, T> map, string key)
    {
        bool removed = map.Remove(key);
        if (removed)
            NotifyChanged();
        return removed;
    }

    private void NotifyChanged()
    {
        if (!disableEvents)
            OnObjectChanged();
    }
}
