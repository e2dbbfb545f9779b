namespace Tavrel.Serialization.Json;

/// <summary>A value read from JSON, which remembers its kind so that it is written back as it came.</summary>
public sealed class JsonProperty(string text, JsonObjectType kind) : SmartProperty<string>(text)
{
    internal const string NullText = "null";

    public JsonObjectType ObjectType { get; set; } = kind;

    public bool EnquoteValue { get; set; } = kind == JsonObjectType.String;

    internal static JsonProperty Null() => new(NullText, JsonObjectType.Null);

    internal static JsonObjectType KindOf(SmartProperty<string> property) =>
        (property as JsonProperty)?.ObjectType ?? JsonObjectType.String;

    /// <summary>A text patched over a number must be written with quotes from then on.</summary>
    internal void TakeKindOf(SmartProperty<string> other)
    {
        ObjectType = KindOf(other);
        EnquoteValue = (other as JsonProperty)?.EnquoteValue ?? true;
    }
}
