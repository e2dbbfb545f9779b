using Tavrel.Config;

namespace Tavrel.Initialization;

/// <summary>Names the remote value that holds a patch for the configuration.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";
    public const string DefaultNodeFileName = "Plugins Remote Handler Config Node";

    public string? coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
