using Tavrel.Config;
using Tavrel.Plugins;
using Tavrel.Serialization.Json;

namespace Tavrel.Initialization;

/// <summary>Applies the patch that the plug-ins service holds as a remote value. Without that service it stays idle.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string? coreDiffKey;
    private IPluginsService? plugins;

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey = Core.Config.GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey).coreDiffKey;
        if (!string.IsNullOrEmpty(coreDiffKey))
            Core.InitializationSucceeded += OnCoreStarted;

        // The patch comes through a service, so services that waited for it would wait for ever.
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action callback)
    {
        Core.InitializationSucceeded -= OnCoreStarted;
        plugins?.Initialized -= FollowRemoteValue;
        plugins?.Config.NewConfigDownloaded -= ApplyRemoteValue;
        callback();
    }

    private void OnCoreStarted()
    {
        plugins = Core.Plugins;
        if (plugins is { IsInitialized: true })
            FollowRemoteValue();
        else
            plugins?.Initialized += FollowRemoteValue;
    }

    private void FollowRemoteValue()
    {
        plugins!.Initialized -= FollowRemoteValue;
        plugins.Config.NewConfigDownloaded += ApplyRemoteValue;
        ApplyRemoteValue();
    }

    private void ApplyRemoteValue()
    {
        if (plugins!.Config.GetParameter(coreDiffKey!, "") is not { Length: > 0 } patch)
            return;

        // The value comes from outside: one that does not read leaves the settings as they are.
        try
        {
            ConfigTools.ApplyPatch(patch, permanent: true);
        }
        catch (InvalidJsonFormatException error)
        {
            Log.ErrorFormat("The remote settings patch under {0} cannot be read ({1}): the settings stay as they are.", coreDiffKey, error.Message);
        }
    }
}
