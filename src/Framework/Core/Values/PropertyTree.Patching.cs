using Tavrel.Serialization.Json;

namespace Tavrel;

public partial class PropertyTree
{
    /// <summary>Merges a patch in. Nothing it does not mention is removed, and observers hear of changes once all are made.</summary>
    public virtual void Update(PropertyTree patch)
    {
        var changed = new List<(SmartProperty<string> Property, string Previous)>();
        disableEvents = true;
        try
        {
            foreach ((string key, PropertyTree subPatch) in patch.propertyTrees)
                MergeTree(key, subPatch);
            foreach ((string key, SmartProperty<string> incoming) in patch.properties)
                MergeProperty(key, incoming, changed);
        }
        finally
        {
            disableEvents = false;
        }

        foreach ((SmartProperty<string> property, string previous) in changed)
            property.SendUpdateEvent(previous);
        OnObjectChanged();
    }

    private void MergeTree(string key, PropertyTree subPatch)
    {
        if (propertyTrees.TryGetValue(key, out PropertyTree? child))
        {
            child.Update(subPatch);
            return;
        }

        RemoveProperty(key);
        AddPropertyTree(key, subPatch);
    }

    private void MergeProperty(string key, SmartProperty<string> incoming, List<(SmartProperty<string>, string)> changed)
    {
        if (properties.TryGetValue(key, out SmartProperty<string>? existing))
        {
            string previous = existing.Value;
            if (existing.Update(incoming.Value))
                changed.Add((existing, previous));
            (existing as JsonProperty)?.TakeKindOf(incoming);
        }
        else if (propertyTrees.ContainsKey(key) && incoming.Value != JsonProperty.NullText)
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
        }
        else
        {
            RemovePropertyTree(key);
            AddProperty(key, incoming);
        }
    }
}
