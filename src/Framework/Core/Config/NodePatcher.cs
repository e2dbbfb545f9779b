using System.Collections;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Config;

/// <summary>Applies a patch to an object in place, so that whoever holds the object sees the new values.</summary>
internal sealed class NodePatcher
{
    private readonly JsonDeserializer reader = new();

    public void Patch(object target, PropertyTree patch)
    {
        // An object cannot change its type in place.
        if (patch.Properties.ContainsKey(Json.InstanceTypeKey))
            return;

        Type type = target.GetType();
        if (target is ICustomJsonSerialization custom)
            custom.Deserialize(patch);
        else if (target is PropertyTree tree)
            tree.Update(patch);
        else if (ReflectionUtility.IsListOrArray(type))
            PatchSequence((IList)target, patch);
        else if (ReflectionUtility.IsDictionary(type))
            PatchDictionary((IDictionary)target, patch);
        else if (target is IDictionary)
            Log.ErrorFormat("Couldn't cast the object of type <{0}> to dictionary", type);
        else if (patch.HasSequentialLayout)
            Log.Error("Can't parse target sequential object to IList!");
        else
            PatchFields(target, patch);
    }

    private object? Patched(object? current, Type type, PropertyTree patch, string key)
    {
        // A patch empties a value with "null" in any letter case.
        if (patch.Properties.GetValueOrDefault(key)?.Value is { } text
            && text.Equals(JsonProperty.NullText, StringComparison.OrdinalIgnoreCase))
            return JsonDeserializer.OrZero(null, type);

        if (current is null || !patch.PropertyTrees.TryGetValue(key, out PropertyTree? subPatch))
            return JsonDeserializer.OrZero(reader.ReadEntry(type, patch, key), type);

        Patch(current, subPatch);
        return current;
    }

    private void PatchFields(object target, PropertyTree patch)
    {
        foreach (string key in patch.Keys)
        {
            if (reader.FindField(target.GetType(), key) is { } field)
                field.SetValue(target, Patched(field.GetValue(target), field.FieldType, patch, key));
            else
                Log.ErrorFormat("Could not find field `{0}` for object of type <{1}>", key, target.GetType());
        }
    }

    private void PatchSequence(IList sequence, PropertyTree patch)
    {
        int length = patch.Keys.Max(PropertyTree.IndexOf) + 1 ?? 0;
        string? obstacle = sequence switch
        {
            Array { Rank: > 1 } => "Can't parse target sequential object to Array!",
            Array when length > sequence.Count =>
                "Dynamic expansion of arrays is not supported through reflection. Array will not be updated!",
            _ => null,
        };
        if (obstacle is not null)
        {
            Log.Error(obstacle);
            return;
        }

        Type element = ReflectionUtility.GetArrayTypeElementType(sequence.GetType());
        while (sequence.Count < length)
            sequence.Add(JsonDeserializer.OrZero(null, element));
        foreach (string key in patch.Keys)
        {
            if (PropertyTree.IndexOf(key) is int index)
                sequence[index] = Patched(sequence[index], element, patch, key);
        }
    }

    private void PatchDictionary(IDictionary dictionary, PropertyTree patch)
    {
        Type[] arguments = dictionary.GetType().GetGenericArguments();
        if (!JsonUtility.IsKeyType(arguments[0]))
        {
            Log.ErrorFormat("Can't update contents in dictionary of type <{0}>. The key needs to be a string, enum, or a primitive",
                dictionary.GetType());
            return;
        }

        foreach (string key in patch.Keys)
        {
            if (JsonDeserializer.ReadKey(arguments[0], key) is { } typedKey)
                dictionary[typedKey] = Patched(dictionary[typedKey], arguments[1], patch, key);
        }
    }
}
