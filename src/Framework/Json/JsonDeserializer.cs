/*
 * Turns a parsed tree into an object of a requested type. The public method settles the real type
 * and hands the tree to a reader for arrays, lists, dictionaries or plain objects. Those readers
 * fetch their values through ReadEntry, which either recurses into a nested tree or leaves a
 * single value to JsonScalars. The field cache is the only state and lasts as long as the
 * instance.
 */
using System.Collections;
using System.Reflection;
using Tavrel.Utility;

namespace Tavrel.Serialization.Json;

/// <summary>
/// Builds objects from a property tree. Unknown keys are ignored, and values that do not convert are logged and left at zero.
/// </summary>
public sealed class JsonDeserializer
{
    /// <summary>
    /// Filled by FindField, so that reflection runs once per type even when a list holds many
    /// objects of it. It has no lock: use an instance on one thread at a time.
    /// </summary>
    private readonly Dictionary<Type, FieldInfo[]> fieldCache = [];

    public object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree)
    {
        if (type is null || propertyTree is null)
        {
            Exceptions.Throw(type is null
                ? new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object")
                : new ArgumentNullException(nameof(propertyTree), "Property tree cannot be null"));
            return null;
        }

        // Nullable is stripped first, so that the checks below see the real type. The type named
        // in the tree then replaces the requested one, which lets a field of an abstract type
        // receive a concrete object.
        type = InstanceType(Nullable.GetUnderlyingType(type) ?? type, propertyTree);
        if (type == typeof(PropertyTree))
            return propertyTree;
        if (type == typeof(object))
            type = propertyTree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);

        // Arrays must be caught before lists: their length is fixed at creation, so they cannot be
        // filled with Add as ReadList does.
        if (type.IsArray)
            return ReadArray(type, propertyTree);
        if (ReflectionUtility.IsListOrArray(type))
            return ReadList(type, propertyTree);
        return ReflectionUtility.IsDictionary(type) ? ReadDictionary(type, propertyTree) : ReadObject(type, propertyTree);
    }

    /// <summary>The tree's entry as a value of the type, whichever kind of entry it is; null when there is none.</summary>
    internal object? ReadEntry(Type type, PropertyTree tree, string key)
    {
        if (tree.PropertyTrees.TryGetValue(key, out PropertyTree? child))
            return DeserializeFromPropertyTree(type, child);

        // A null value stops here and is not logged, unlike a text that fails to convert.
        return tree.Properties.TryGetValue(key, out SmartProperty<string>? property)
            && property.Value is not (null or JsonProperty.NullText)
            ? JsonScalars.Read(type, property.Value, JsonProperty.KindOf(property), key)
            : null;
    }

    internal FieldInfo? FindField(Type type, string key)
    {
        if (!fieldCache.TryGetValue(type, out FieldInfo[]? fields))
            fieldCache[type] = fields = JsonUtility.GetSerializableFields(type);
        // A field's own name wins; the key from KeyOf is tried only when no field has that name.
        return Array.Find(fields, field => field.Name == key) ?? Array.Find(fields, field => JsonUtility.KeyOf(field) == key);
    }

    /// <summary>Collections, unlike fields, do not take null for a value type's zero.</summary>
    internal static object? OrZero(object? value, Type type) => value ?? (type.IsValueType ? Activator.CreateInstance(type) : null);

    /// <summary>The text may come from a server, so it can only choose among our own types that fit the place.</summary>
    private static Type InstanceType(Type requested, PropertyTree tree)
    {
        string? name = tree.Properties.GetValueOrDefault(Json.InstanceTypeKey);
        if (string.IsNullOrEmpty(name))
            return requested;
        // The named type must be assignable to the requested one, or storing the result in its
        // field or collection would fail. Otherwise reading goes on with the requested type.
        if (ReflectionUtility.GetCataloguedType(name) is { } named && named.IsAssignableTo(requested))
            return named;

        Log.ErrorFormat("Instance type '{0}' is not a known kind of '{1}' and is ignored.", name, requested);
        return requested;
    }

    private Array ReadArray(Type type, PropertyTree tree)
    {
        int[] lengths = new int[type.GetArrayRank()];
        PropertyTree? level = tree;
        // Measures each dimension by following the first child only. For int[,] and
        // [[1,2,3],[4,5,6]] the root has 2 entries and its child "0" has 3, so the lengths are 2
        // and 3. With no first child the remaining lengths stay 0.
        for (int dimension = 0; dimension < lengths.Length && level is not null; dimension++)
        {
            lengths[dimension] = level.Properties.Count + level.PropertyTrees.Count;
            level = level.PropertyTrees.GetValueOrDefault("0");
        }

        var array = Array.CreateInstanceFromArrayType(type, lengths);
        FillDimension(array, tree, []);
        return array;
    }

    /// <summary>
    /// The indices hold the path walked so far, so their count is also the dimension being filled.
    /// Later rows are cut or left at zero to fit the lengths taken from the first.
    /// </summary>
    private void FillDimension(Array array, PropertyTree tree, int[] indices)
    {
        for (int index = 0; index < array.GetLength(indices.Length); index++)
        {
            string key = index.ToString(CultureInfo.InvariantCulture);
            // In the last dimension the entries are elements; before it they are rows to descend
            // into. SetValue turns null into the zero of a value type, so OrZero is not needed
            // here.
            if (indices.Length + 1 == array.Rank)
                array.SetValue(ReadEntry(array.GetType().GetElementType()!, tree, key), (int[])[.. indices, index]);
            else if (tree.PropertyTrees.TryGetValue(key, out PropertyTree? row))
                FillDimension(array, row, [.. indices, index]);
        }
    }

    private IList ReadList(Type type, PropertyTree tree)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        Type element = ReflectionUtility.GetArrayTypeElementType(type);
        // Goes by the keys present instead of counting up, so a gap in the numbering adds no
        // element.
        foreach (string key in tree.Keys)
            list.Add(OrZero(ReadEntry(element, tree, key), element));
        return list;
    }

    private IDictionary ReadDictionary(Type type, PropertyTree tree)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        Type[] arguments = type.GetGenericArguments();
        foreach (string key in tree.Keys)
        {
            // An entry whose key does not convert is left out, after JsonScalars has logged it.
            if (ReadKey(arguments[0], key) is { } typedKey)
                dictionary[typedKey] = OrZero(ReadEntry(arguments[1], tree, key), arguments[1]);
        }

        return dictionary;
    }

    /// <summary>Character keys are written as their codes, so digits are a code here too.</summary>
    internal static object? ReadKey(Type type, string key) =>
        JsonScalars.Read(type, key, JsonUtility.IsValidJsonNumber(key) ? JsonObjectType.Number : JsonObjectType.String, key);

    private object? ReadObject(Type type, PropertyTree tree)
    {
        // Refuses abstract types and interfaces, simple types such as int, string or enums, and
        // classes without a public parameterless constructor. Structs pass, as they can be created
        // without one.
        if (type.IsAbstract || Type.GetTypeCode(type) != TypeCode.Object || (type.IsClass && type.GetConstructor([]) is null))
        {
            Log.ErrorFormat("Can't create a value of type {0} from a JSON object or array.", type);
            return null;
        }

        object instance = ReflectionUtility.CreateInstance(type)!;
        if (instance is ICustomJsonSerialization custom)
        {
            custom.Deserialize(tree);
            return instance;
        }

        // Goes by the tree's keys, not the fields, so a field the tree does not mention keeps what
        // its constructor gave it. A key present with null does overwrite the field. The instance
        // is held as object, so for a struct SetValue changes the one box that is returned.
        foreach (string key in tree.Keys)
        {
            if (FindField(type, key) is { } field)
                field.SetValue(instance, ReadEntry(field.FieldType, tree, key));
        }

        return instance;
    }
}
