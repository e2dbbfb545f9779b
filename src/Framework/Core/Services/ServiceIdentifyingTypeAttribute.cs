namespace Tavrel.Initialization;

/// <summary>A service that implements this interface is asked for by the interface, not by its class.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
