namespace Tavrel;

/// <summary>Services that must exist, and start first. A service with no list at all starts after every configurable service.</summary>
public class RequiredServicesAttribute(params object[] services) : ServiceListAttribute(services);
