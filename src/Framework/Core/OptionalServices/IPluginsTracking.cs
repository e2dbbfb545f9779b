namespace Tavrel.Plugins;

/// <summary>Analytics through the plug-ins.</summary>
public interface IPluginsTracking
{
    void LogEvent(string name);
}
