namespace Vaulters.Engine.Objects;

/// <summary>
/// Marks a component's non-public field as a designer value, which cloning copies as it does the public ones.
/// On a property, write <c>[field: Designed]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignedAttribute : Attribute;
