/*
 * Extends the property tree with typed nodes made from its sections on demand. Reading a key gives
 * the live node for its subtree, deserializes a new one, or falls back to a default object. Both
 * caches hold weak references, so a node lasts only as long as someone uses it. Update changes the
 * tree and then the live nodes, so holders see a patch without reading again.
 */
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Config;

/// <summary>
/// The configuration tree. Reading a key again gives the same node while someone holds it, and patches reach those nodes.
/// </summary>
public sealed class Config(PropertyTree tree) : PropertyTree(tree)
{
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];
    /// <summary>
    /// Keyed by name, because a default node has no subtree that could serve as its key.
    /// </summary>
    private readonly Dictionary<string, WeakReference> defaultObjectsReferences = [];

    public Config() : this(new PropertyTree()) { }

    public T GetDeserializedPropertyTree<T>(string key) => (T)GetDeserializedPropertyTree(typeof(T), key)!;

    /// <summary>The node under the key, or one with its defaults when there is none.</summary>
    public object? GetDeserializedPropertyTree(Type type, string key) =>
        GetPropertyTree(key) is { } subtree ? DeserializeFromPropertyTree(subtree, type) : DefaultNode(type, key);

    public object? DeserializeFromPropertyTree(PropertyTree subtree, Type type)
    {
        // Null when the subtree was never read or its node has been collected. A live node of
        // another type is reported and then replaced in the cache, so later patches reach the new
        // node and not the older one.
        object? node = LiveNode(subtree);
        if (type.IsInstanceOfType(node))
            return node;

        if (node is not null)
        {
            Log.ErrorFormat("Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). " +
                "This error might be caused because an incorrect type or property tree key was selected " +
                "for getting a deserialized property tree from Config.", type.FullName, node.GetType().FullName);
        }

        node = Json.DeserializeFromPropertyTree(type, subtree);
        // Registered before the hooks run, so a hook that reads the same section gets this node
        // instead of deserializing it again.
        deserializedObjectsReferences[subtree] = new WeakReference(node);
        (node as ConfigNode)?.OnDeserialization(this);
        (node as ConfigNode)?.OnDeserialization();
        (node as IVersionedConfigNode)?.UpgradeVersion();
        return node;
    }

    public override void Update(PropertyTree patch)
    {
        // The tree goes first. A section without a live node needs nothing more, since its next
        // read deserializes the patched values.
        base.Update(patch);
        foreach ((string key, PropertyTree subPatch) in patch.PropertyTrees)
        {
            if (!PropertyTrees.TryGetValue(key, out PropertyTree? subtree) || LiveNode(subtree) is not { } node)
                continue;

            new NodePatcher().Patch(node, subPatch);
            // The node's own hook runs before the event, so it can adjust derived values before
            // subscribers read them.
            if (node is IExternalUpdateNotifier { WantsExternalUpdates: true } notifier)
            {
                (node as ConfigNode)?.OnContentExternallyUpdated();
                notifier.RaiseUpdatedExternally();
            }
        }
    }

    /// <summary>
    /// Nodes already handed out stay usable but are no longer patched, and the next read of their
    /// section makes a new one. Default nodes are kept.
    /// </summary>
    public void ClearWeakReferences() => deserializedObjectsReferences.Clear();

    protected override void OnObjectChanged()
    {
        base.OnObjectChanged();
        // Finds a node only if this whole tree, rather than a section, was deserialized and is
        // still held.
        object? whole = LiveNode(this);
        (whole as IContainerUpdateWatcher)?.OnOwnerContainerUpdated();
        (whole as IPropertyTreeUpdateWatcher)?.OnPropertyTreeUpdated();
    }

    private object? LiveNode(PropertyTree subtree) => deserializedObjectsReferences.GetValueOrDefault(subtree)?.Target;

    private object? DefaultNode(Type type, string key)
    {
        if (defaultObjectsReferences.GetValueOrDefault(key)?.Target is { } cached)
            return cached;

        Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
        object? node = ReflectionUtility.CreateInstance(type);
        defaultObjectsReferences[key] = new WeakReference(node);
        return node;
    }
}
