namespace Tavrel.Serialization.Json;

/// <summary>Writes a collection as an object of its fields instead of an array.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
