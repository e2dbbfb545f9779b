using Tavrel.Utility;

namespace Tavrel;

/// <summary>A list of other services, each given as a type or as a full type name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ServiceListAttribute(object[] services) : Attribute
{
    public IEnumerable<string> ServiceNames => services.Select(service => (service as Type)?.FullName ?? (string)service);

    /// <summary>Null for a name that no type has.</summary>
    internal IEnumerable<Type?> ServiceTypes => services.Select(service => service as Type ?? ReflectionUtility.GetType((string)service));
}
