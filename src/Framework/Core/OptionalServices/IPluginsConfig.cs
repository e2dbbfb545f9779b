namespace Tavrel.Plugins;

/// <summary>The remote values that the plug-ins have fetched.</summary>
public interface IPluginsConfig
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}
