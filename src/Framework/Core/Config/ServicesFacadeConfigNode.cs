namespace Tavrel.Config;

/// <summary>How <see cref="Core"/> starts.</summary>
public sealed class ServicesFacadeConfigNode : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string DefaultNodeFileName = "Services Facade Config Node";

    public bool initializeCoreAutomatically = true;
    public string? remoteConfigHandlerTypeName = typeof(Initialization.PluginsRemoteConfigHandler).FullName;
    public bool waitForRemoteConfig;
    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of service classes whose failure does not fail the start.</summary>
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
