namespace Tavrel;

/// <summary>Lets configuration and stored data keep naming a type after it was renamed or moved.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum,
    AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    /// <summary>A full type name, optionally followed by ", " and an assembly's name.</summary>
    public string PreviousName { get; } = previousName;
}
