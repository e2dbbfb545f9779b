namespace Tavrel.Initialization;

/// <summary>Says whether the application can do without a service that fails to start.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class)]
public sealed class ServiceInitializationConfigurationAttribute : Attribute
{
    public bool FailCoreInitializationOnServiceInitializationFail { get; init; }
}
