namespace Tavrel.Serialization.Json;

/// <summary>Writes an enumeration by name, or a scalar in quotes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
