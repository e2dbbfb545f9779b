/*
 * Fronts the parser, serializer and deserializer. Reading goes from text to a tree and from the
 * tree to an object; writing makes compact text first and indents it afterwards if asked. No state
 * is kept between calls. The writers also take their string escaping from here.
 */
namespace Tavrel.Serialization.Json;

/// <summary>Text to trees, trees to objects, and both back to text. Safe on any thread.</summary>
public static class Json
{
    /// <summary>The key under which an object names its own type.</summary>
    public const string InstanceTypeKey = "core_InstanceType";

    /// <exception cref="InvalidJsonFormatException">The text is malformed, cut short or nested too deeply.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string text) => JsonParser.ParseJsonToPropertyTree(text, 0, out _);

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        Indent(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    public static string SerializeToString(object? value, bool prettyPrint = false) => Indent(JsonSerializer.Serialize(value), prettyPrint);

    public static object? DeserializeFromString(Type type, string text) => DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(text));

    public static T? DeserializeFromString<T>(string text) => DeserializeFromPropertyTree<T>(GetPropertyTreeFromJson(text));

    /// <summary>
    /// A new deserializer per call, because the field cache inside it is a plain dictionary that
    /// threads must not share.
    /// </summary>
    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree) =>
        new JsonDeserializer().DeserializeFromPropertyTree(type, tree);

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? tree) => (T?)DeserializeFromPropertyTree(typeof(T), tree);

    /// <summary>Puts quotes around the text and escapes nothing.</summary>
    public static string Enquote(string? text) => $"\"{text}\"";

    public static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (char character in text ?? "")
        {
            // The two tables run in parallel: a character's index in one is the index of its
            // letter in the other. JSON does not require a slash to be escaped, so it is left
            // alone.
            int shortForm = JsonUtility.EscapedCharacters.IndexOf(character);
            if (shortForm >= 0 && character != '/')
                escaped.Append('\\').Append(JsonUtility.EscapeLetters[shortForm]);
            else if (IsInvisible(character))
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }

    internal static string Literal(string? text) => Enquote(Escape(text));

    private static string Indent(string json, bool prettyPrint) => prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;

    private static bool IsInvisible(int code) => code
        is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD or (>= 0x600 and <= 0x604) or 0x70F or 0x17B4 or 0x17B5
        or (>= 0x200C and <= 0x200F) or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F) or 0xFEFF or >= 0xFFF0;
}
