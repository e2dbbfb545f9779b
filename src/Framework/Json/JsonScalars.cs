/*
 * Converts the text of a single JSON value to a requested simple type, always with the invariant
 * culture. Read wraps TryParseValueType and logs what fails; that method sends enums to Member and
 * the other simple types to Parse. Inside, null stands for failure, so no conversion throws on bad
 * text.
 */
namespace Tavrel.Serialization.Json;

/// <summary>Turns the text of one JSON value into a number, flag, character, member or date.</summary>
internal static class JsonScalars
{
    /// <summary>
    /// Lets "1,234.5" and "1e3" through for float, double and decimal. Whole-number types take
    /// neither form, nor "1.0".
    /// </summary>
    private const NumberStyles AnyNumber = NumberStyles.Float | NumberStyles.AllowThousands;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Null when the text does not convert, which is logged. Stored in a field or an array, null gives the zero value.</summary>
    public static object? Read(Type type, string text, JsonObjectType kind, string fieldName)
    {
        if (TryParseValueType(type, text, out object? value, kind))
            return value;

        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", fieldName, text);
        return null;
    }

    public static bool TryParseValueType(Type type, string text, out object? value, JsonObjectType kind)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Type.GetTypeCode(type) != TypeCode.Object)
        {
            // The enum check comes first because the type code of an enum is that of its
            // underlying number.
            value = type.IsEnum ? Member(type, text) : Parse(Type.GetTypeCode(type), text, kind);
            return value is not null;
        }

        // Reached for types that are not simple. A text fits only where a string can be stored,
        // such as object; a JSON null succeeds with a null value.
        bool hasText = kind is JsonObjectType.String or JsonObjectType.Number or JsonObjectType.Boolean;
        value = hasText && type.IsInstanceOfType(text) ? text : null;
        return !hasText || value is not null;
    }

    /// <summary>
    /// A character depends on the kind: the quoted "7" is the character '7', whereas the bare
    /// number 55 is a code, also giving '7'. Longer text is tried as a code as well.
    /// </summary>
    private static object? Parse(TypeCode target, string text, JsonObjectType kind) => target switch
    {
        TypeCode.String => text,
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
        TypeCode.Char when text.Length == 1 && kind != JsonObjectType.Number => text[0],
        TypeCode.Char => Number<ushort>(text) is ushort code ? (char)code : null,
        TypeCode.Byte => Number<byte>(text),
        TypeCode.SByte => Number<sbyte>(text),
        TypeCode.Int16 => Number<short>(text),
        TypeCode.UInt16 => Number<ushort>(text),
        TypeCode.Int32 => Number<int>(text),
        TypeCode.UInt32 => Number<uint>(text),
        TypeCode.Int64 => Number<long>(text),
        TypeCode.UInt64 => Number<ulong>(text),
        TypeCode.Single => Number<float>(text, AnyNumber),
        TypeCode.Double => Number<double>(text, AnyNumber),
        TypeCode.Decimal => Number<decimal>(text, AnyNumber),
        TypeCode.DateTime => DateTime.TryParse(text, Invariant, out DateTime moment) ? moment : null,
        _ => null,
    };

    /// <summary>
    /// Out of range counts as not converting: "300" as a byte gives null.
    /// </summary>
    private static object? Number<T>(string text, NumberStyles styles = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, styles, Invariant, out T? number) ? number : null;

    private static object? Member(Type type, string text)
    {
        if (Number<long>(text) is long number)
            return Enum.ToObject(type, number);

        // Names must match in case. The check comes first because Enum.Parse throws on an unknown
        // name.
        return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
    }
}
