namespace Tavrel.Serialization.Json;

/// <summary>Includes a field that is not public, or that is marked <see cref="NonSerializedAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
