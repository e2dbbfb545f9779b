namespace Tavrel;

/// <summary>The former name of <see cref="InitializeAfterServicesAttribute"/>.</summary>
[Obsolete("Use InitializeAfterServicesAttribute.")]
public sealed class InitializeAfterModulesAttribute(params object[] services) : InitializeAfterServicesAttribute(services);
