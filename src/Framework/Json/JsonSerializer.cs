/*
 * Writes an object graph as JSON text by recursion. Entry puts the key in front and Value chooses
 * the form: a scalar, a tree, a dictionary, an array or list, or an object by its fields. The
 * field a value came from travels along, because its attributes and declared type decide whether
 * numbers become text and whether an object names its type. Collections pass that same field on to
 * their elements, while Fields replaces it with each field of the object.
 */
using System.Collections;
using System.Reflection;
using Tavrel.Utility;

namespace Tavrel.Serialization.Json;

/// <summary>Writes objects as compact JSON, by their fields.</summary>
public static class JsonSerializer
{
    /// <summary>The text of one value, led by its key when one is given.</summary>
    public static string Serialize(object? value, string? key = null) => Entry(key, value, null);

    private static string Entry(string? key, object? value, FieldInfo? field)
    {
        // A key that contains a quote is taken as a finished literal, which is how Dictionary
        // passes its escaped keys. Other keys only get quotes around them.
        string lead = string.IsNullOrEmpty(key) ? "" : (key.Contains('"') ? key : Json.Enquote(key)) + ":";
        // These two count as primitive, so they have to be caught before Value would write them as
        // numbers.
        if (value is not (nint or nuint))
            return lead + Value(value, field);

        Log.ErrorFormat("Unable to parse object {0} of type {1} with key {2}", value, value.GetType(), key);
        return lead;
    }

    /// <summary>
    /// The order of cases matters. Strings, trees, custom types and dictionaries come before the
    /// general sequence, since some can be enumerated too, and a grid would be flattened by
    /// enumeration. Dates are written to the second, without fraction or zone. Enums are numbers
    /// unless the field or the enum type asks for text.
    /// </summary>
    private static string Value(object? value, FieldInfo? field) => value switch
    {
        null => JsonProperty.NullText,
        string text => Json.Literal(text),
        Enum member => IsWrittenAsText(field) || IsWrittenAsText(member.GetType()) ? Json.Enquote(member.ToString()) : member.ToString("D"),
        DateTime moment => Json.Enquote(moment.ToString("s", CultureInfo.InvariantCulture)),
        _ when value is decimal || value.GetType().IsPrimitive => IsWrittenAsText(field) ? Json.Enquote(Scalar(value)) : Scalar(value),
        PropertyTree tree => JsonParser.GetJsonFromPropertyTree(tree),
        ICustomJsonSerialization custom => JsonParser.GetJsonFromPropertyTree(custom.Serialize()),
        IDictionary dictionary => Dictionary(dictionary, field),
        Array { Rank: > 1 } grid => Dimension(grid, [], field),
        IEnumerable elements when !value.GetType().IsDefined(typeof(SerializeToJsonDirectlyAttribute)) =>
            List(elements.Cast<object?>().Select(element => Entry(null, element, field))),
        _ => Fields(value, field),
    };

    private static bool IsWrittenAsText(MemberInfo? member) => member?.IsDefined(typeof(SerializeToJsonAsStringAttribute)) == true;

    /// <summary>
    /// A character is written as its code, 'A' as 65, which JsonScalars turns back. Doubles are
    /// rounded to 15 digits, so 0.1 + 0.2 is written as 0.3, and floats to 7.
    /// </summary>
    private static string Scalar(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        char character => Scalar((int)character),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private static string List(IEnumerable<string> elements) => $"[{string.Join(',', elements)}]";

    private static string Object(IEnumerable<string> entries) => $"{{{string.Join(',', entries)}}}";

    /// <summary>
    /// The indices grow by one per level until they address a single element. A grid of 2 by 3 thus
    /// becomes two lists of three.
    /// </summary>
    private static string Dimension(Array grid, int[] indices, FieldInfo? field) => indices.Length == grid.Rank
        ? Entry(null, grid.GetValue(indices), field)
        : List(Enumerable.Range(0, grid.GetLength(indices.Length)).Select(index => Dimension(grid, [.. indices, index], field)));

    private static string Dictionary(IDictionary dictionary, FieldInfo? field)
    {
        Type[] arguments = dictionary.GetType().GetGenericArguments();
        string? problem = arguments switch
        {
            [] => "Can't serialize non-generic dictionary",
            [var key, _] => JsonUtility.IsKeyType(key) ? null : $"Type {key} can't be used as a key in serialized dictionary!",
            _ => "Can't serialize dictionary of different number of args than 2!",
        };
        // Keys become text through Scalar even when they are numbers, as JSON allows only strings
        // there. Literal's quotes tell Entry not to add its own.
        if (problem is null)
            return Object(dictionary.Keys.Cast<object>().Select(key => Entry(Json.Literal(Scalar(key)), dictionary[key], field)));

        // An unsupported dictionary is logged and written as null, so the rest of the object is
        // still serialized.
        Log.Error(problem);
        return JsonProperty.NullText;
    }

    private static string Fields(object value, FieldInfo? holder)
    {
        Type type = value.GetType();
        IEnumerable<string> entries = JsonUtility.GetSerializableFields(type)
            .Select(field => Entry(JsonUtility.KeyOf(field), field.GetValue(value), field));
        // The type goes in as an ordinary entry under the key that JsonDeserializer looks up
        // before it creates the object.
        if (WantsInstanceType(type, holder))
            entries = entries.Prepend(Serialize(ReflectionUtility.GetModuleQualifiedName(type), Json.InstanceTypeKey));
        return Object(entries);
    }

    /// <summary>
    /// A root object has no holder, so only an attribute on its type or a base type counts.
    /// Otherwise the field may ask for it, or its declared type may demand it: a List of an
    /// abstract Shape does not tell the reader which class to create. The abstract check covers
    /// interfaces, but not the value type of a dictionary, whose field needs the attribute.
    /// </summary>
    private static bool WantsInstanceType(Type type, FieldInfo? holder)
    {
        if (type.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute), inherit: true))
            return true;
        if (holder is null)
            return false;

        Type declared = holder.FieldType;
        return holder.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute))
            || declared.IsAbstract
            || (ReflectionUtility.IsListOrArray(declared) && ReflectionUtility.GetArrayTypeElementType(declared).IsAbstract);
    }
}
