namespace Tavrel.Serialization.Json;

/// <summary>Writes the field under another key. Reading accepts both.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
