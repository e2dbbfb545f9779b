namespace Tavrel.Serialization.Json;

/// <summary>Keeps the field out of JSON, in both directions.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;
