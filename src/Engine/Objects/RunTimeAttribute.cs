namespace Vaulters.Engine.Objects;

/// <summary>Marks a field as run-time state, which cloning leaves behind although it would copy a field of that kind.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RunTimeAttribute : Attribute;
