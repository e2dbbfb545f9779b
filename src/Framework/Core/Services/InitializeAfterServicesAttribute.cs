namespace Tavrel;

/// <summary>Services that start first if they exist.</summary>
public class InitializeAfterServicesAttribute(params object[] services) : ServiceListAttribute(services);
