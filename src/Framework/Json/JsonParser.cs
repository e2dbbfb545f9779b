/*
 * Converts between JSON text and property trees. Parsing is recursive descent over one string:
 * ReadTree takes a bracketed group, ReadValue picks a nested tree, a quoted string or a bare word,
 * and each method moves the shared position past what it has read. Array elements are stored under
 * their index as key, so both layouts fit one kind of tree. Writing is a separate recursion that
 * uses no parser instance.
 */
namespace Tavrel.Serialization.Json;

/// <summary>Reads JSON text into a property tree, and writes a tree back. Stray commas and unquoted words are forgiven.</summary>
public sealed class JsonParser
{
    /// <summary>Far beyond any real document, and far below what the stack of any thread can hold.</summary>
    private const int MaximumDepth = 200;
    private const int ExcerptLength = 30;
    private const int ExcerptLead = 10;
    private const int UnicodeEscapeLength = 4;

    private readonly string text;
    /// <summary>
    /// The next character to read. A method that returns a value leaves it just behind that value,
    /// except ReadEscape.
    /// </summary>
    private int position;

    private JsonParser(string text, int start)
    {
        this.text = text;
        position = start;
    }

    /// <summary>
    /// Throws at the end of the text, so the scanning loops need no bounds check of their own and
    /// cannot run on over a truncated document.
    /// </summary>
    private char Current => position < text.Length ? text[position] : throw Error("The text ends before its last value is closed.");

    /// <summary>Reads the object or array that opens at or just before <paramref name="start"/>; what follows it is not read.</summary>
    /// <param name="end">The position of the closing bracket.</param>
    public static PropertyTree ParseJsonToPropertyTree(string text, int start, out int end)
    {
        // Steps back one place when the character before the start is a bracket, so a caller may
        // also pass the position just inside it.
        var parser = new JsonParser(text, start > 0 && text[start - 1] is '[' or '{' ? start - 1 : start);
        if (parser.PeekToken() is not ('{' or '['))
            throw parser.Unexpected();

        PropertyTree tree = parser.ReadTree(depth: 1);
        // ReadTree stops behind the closing bracket, hence the minus one: for "[1] x" the end is
        // 2.
        end = parser.position - 1;
        return tree;
    }

    /// <summary>Compact text. In an object, scalars come before nested values.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree tree)
    {
        // Text without quotes goes out unescaped, exactly as stored; a property that is not a
        // JsonProperty is always quoted. Array keys are dropped, so there the order of Keys alone
        // decides the order of elements.
        IEnumerable<string> entries = tree.Keys.Select(key =>
            (tree.HasSequentialLayout ? "" : Json.Literal(key) + ":") + tree.Properties.GetValueOrDefault(key) switch
            {
                null => GetJsonFromPropertyTree(tree.PropertyTrees[key]),
                JsonProperty { EnquoteValue: false } raw => raw.Value,
                var property => Json.Literal(property.Value),
            });
        string content = string.Join(',', entries);
        return tree.HasSequentialLayout ? $"[{content}]" : $"{{{content}}}";
    }

    private static JsonObjectType KindOfWord(string word)
    {
        if (word is "true" or "false")
            return JsonObjectType.Boolean;
        if (word == JsonProperty.NullText)
            return JsonObjectType.Null;
        if (JsonUtility.IsValidJsonNumber(word))
            return JsonObjectType.Number;

        // The word is kept as a string after logging, so "True" or "abc" does not stop the parse.
        Log.ErrorFormat("The value {0} is not a proper unescaped value in JSON. This will throw exceptions in future updates", word);
        return JsonObjectType.String;
    }

    private PropertyTree ReadTree(int depth)
    {
        // Each level of nesting is a recursive call, and a stack overflow cannot be caught, so
        // depth must end in an ordinary exception. The root counts as 1.
        if (depth > MaximumDepth)
            throw Error($"Values are nested more than {MaximumDepth} deep.");

        var tree = new PropertyTree { HasSequentialLayout = text[position++] == '[' };
        char closer = tree.HasSequentialLayout ? ']' : '}';
        for (int index = 0; PeekToken() != closer; index++)
        {
            // Standing on a comma means there is no value here, and the comma is only stepped over
            // below. The index still advances: [1,,2] gets the keys 0 and 2.
            if (Current != ',')
                ReadValue(tree, tree.HasSequentialLayout ? index.ToString(CultureInfo.InvariantCulture) : ReadKey(), depth);
            // A value must be followed by a comma or the closer, so [1 2] fails, while the
            // trailing comma in [1,] passes.
            if (PeekToken() != closer)
                Expect(',');
        }

        position++;
        return tree;
    }

    private string ReadKey()
    {
        string key = ReadQuoted();
        Expect(':');
        return key;
    }

    private void ReadValue(PropertyTree tree, string key, int depth)
    {
        if (PeekToken() is '{' or '[')
            tree.AddPropertyTree(key, ReadTree(depth + 1));
        else
            tree.AddProperty(key, property: Current == '"' ? new JsonProperty(ReadQuoted(), JsonObjectType.String) : ReadWord());
    }

    private JsonProperty ReadWord()
    {
        int start = position;
        for (; Current is not (',' or ':' or '{' or '}' or '[' or ']') && !char.IsWhiteSpace(Current); position++)
        {
            if (Current == '"')
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
        }

        // An empty word means a delimiter stands where a value should, as in {"a":,}.
        string word = position > start ? text[start..position] : throw Unexpected();
        return new JsonProperty(word, KindOfWord(word));
    }

    private string ReadQuoted()
    {
        Expect('"');
        var content = new StringBuilder();
        // ReadEscape stops on the last character of the escape because this loop's own increment
        // then steps over it.
        for (; Current != '"'; position++)
            content.Append(Current == '\\' ? ReadEscape() : Current);

        position++;
        return content.ToString();
    }

    /// <summary>Stops on the escape's last character.</summary>
    private char ReadEscape()
    {
        position++;
        int shortForm = JsonUtility.EscapeLetters.IndexOf(Current);
        if (shortForm >= 0)
            return JsonUtility.EscapedCharacters[shortForm];
        if (Current != 'u')
            throw new InvalidJsonFormatException($"The incoming character '{Current}' ({(int)Current}) is not a valid escaped character!");

        string digits = Slice(position + 1, UnicodeEscapeLength);
        position += UnicodeEscapeLength;
        return digits.Length == UnicodeEscapeLength && digits.All(char.IsAsciiHexDigit)
            ? (char)Convert.ToUInt16(digits, 16)
            : throw new InvalidJsonFormatException($"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    /// <summary>
    /// Moves the position past white space for good, so callers can use Current afterwards.
    /// </summary>
    private char PeekToken()
    {
        while (char.IsWhiteSpace(Current))
            position++;
        return Current;
    }

    private void Expect(char token)
    {
        if (PeekToken() != token)
            throw Unexpected();
        position++;
    }

    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value, this is not allowed.");

    /// <summary>
    /// Quotes up to 30 characters, starting 10 before the position.
    /// </summary>
    private InvalidJsonFormatException Error(string problem) =>
        new($"JSON error at '{position}' '{Slice(Math.Max(0, position - ExcerptLead), ExcerptLength)}': {problem}");

    /// <summary>
    /// Only the length is clamped: the start must not lie beyond the end of the text.
    /// </summary>
    private string Slice(int start, int length) => text.Substring(start, Math.Min(length, text.Length - start));
}
