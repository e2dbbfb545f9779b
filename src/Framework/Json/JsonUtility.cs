/*
 * Holds shared JSON rules: text layout, number syntax, and which fields take part under which key.
 * The printer and the number check read plain characters and keep no state between calls.
 * GetSerializableFields filters the reflected fields through IsSerializable, and KeyOf gives a
 * field its key, the alias winning over the name.
 */
using System.Reflection;
using Tavrel.Utility;

namespace Tavrel.Serialization.Json;

/// <summary>Rules that reading and writing share.</summary>
public static class JsonUtility
{
    /// <summary>What may follow a backslash; each stands for the character at the same place of <see cref="EscapedCharacters"/>.</summary>
    internal const string EscapeLetters = "\"\\/bfnrt";
    /// <summary>
    /// Keep length and order in step with EscapeLetters: the n at index 5 there stands for the line
    /// feed at index 5 here.
    /// </summary>
    internal const string EscapedCharacters = "\"\\/\b\f\n\r\t";

    /// <summary>Indents compact JSON with tabs.</summary>
    public static string PrettyPrintJson(string text)
    {
        var pretty = new StringBuilder();
        int depth = 0;
        bool quoted = false, escaped = false;
        foreach (char character in text)
        {
            // Tested before the flag below is updated, because it needs to know whether the
            // previous character escaped this one.
            if (character == '"' && !escaped)
                quoted = !quoted;
            // A backslash that is itself escaped escapes nothing, so the quote after \\ still ends
            // the string.
            escaped = character == '\\' && !escaped;

            // Structural characters inside a string hit the first arm and stay unchanged. The
            // depth stops at 0, since a surplus closing bracket would otherwise ask for a negative
            // number of tabs.
            _ = character switch
            {
                _ when quoted => pretty.Append(character),
                '{' or '[' => pretty.Append(character).AppendLine().Append('\t', ++depth),
                '}' or ']' => pretty.AppendLine().Append('\t', depth = Math.Max(0, depth - 1)).Append(character),
                ',' => pretty.Append(character).AppendLine().Append('\t', depth),
                ':' => pretty.Append(": "),
                _ => pretty.Append(character),
            };
        }

        return pretty.ToString();
    }

    /// <summary>The number grammar of RFC 8259.</summary>
    public static bool IsValidJsonNumber(string? text)
    {
        ReadOnlySpan<char> rest = text;
        Skip(ref rest, "-");
        // A leading zero stands alone: "01" leaves the 1 over and fails at the end. Null becomes
        // an empty span and fails here.
        if (!Skip(ref rest, "0") && !SkipDigits(ref rest))
            return false;
        if (Skip(ref rest, ".") && !SkipDigits(ref rest))
            return false;
        if (!Skip(ref rest, "eE"))
            return rest.IsEmpty;

        Skip(ref rest, "+-");
        return SkipDigits(ref rest) && rest.IsEmpty;
    }

    /// <summary>The type's own fields in declaration order, then those of its bases.</summary>
    public static FieldInfo[] GetSerializableFields(Type type) => [.. ReflectionUtility.GetAllFieldsForType(type).Where(IsSerializable)];

    internal static string KeyOf(FieldInfo field) => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;

    internal static bool IsKeyType(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Exclusion is tested first, so a delegate or a field marked DontSerializeToJson stays out
    /// even when another attribute includes it.
    /// </summary>
    private static bool IsSerializable(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.IsDefined(typeof(DontSerializeToJsonAttribute)))
            return false;

        return field.IsDefined(typeof(SerializeToJsonAttribute))
            || (field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(DesignedAttribute)));
    }

    private static bool Skip(ref ReadOnlySpan<char> text, string anyOf)
    {
        bool found = !text.IsEmpty && anyOf.Contains(text[0]);
        if (found)
            text = text[1..];
        return found;
    }

    /// <summary>
    /// Takes the whole run of digits and fails if there was none, which is why "1." and "1e" are
    /// rejected.
    /// </summary>
    private static bool SkipDigits(ref ReadOnlySpan<char> text)
    {
        int before = text.Length;
        text = text.TrimStart("0123456789");
        return text.Length < before;
    }
}
