namespace Tavrel;

/// <summary>The former name of <see cref="RequiredServicesAttribute"/>.</summary>
[Obsolete("Use RequiredServicesAttribute.")]
public sealed class RequiredModulesAttribute(params object[] services) : RequiredServicesAttribute(services);
