namespace Tavrel.Serialization.Json;

/// <summary>Writes the object's run-time type with it, so that reading creates the same type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
