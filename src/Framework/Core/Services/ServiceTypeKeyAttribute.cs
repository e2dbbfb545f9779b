namespace Tavrel;

/// <summary>Marks a service interface whose implementation the configuration chooses.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string? defaultType = null) : Attribute
{
    /// <summary>The path in the configuration of the implementation's full name.</summary>
    public string TypeKey { get; } = typeKey;

    public string? DefaultType { get; } = defaultType;
}
