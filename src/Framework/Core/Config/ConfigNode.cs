using Tavrel.Serialization.Json;

namespace Tavrel.Config;

/// <summary>One module's typed section of the configuration. Fields that the section does not mention keep their defaults.</summary>
public abstract class ConfigNode : IExternalUpdateNotifier
{
    // For authoring tools.
    [DontSerializeToJson] public bool useThisConfig = true;
    [DontSerializeToJson] public bool isUpToDateWithConfig = true;
    [DontSerializeToJson] public string cachedValue = "";

    /// <summary>A patch has changed the node's fields.</summary>
    public event Action? UpdatedExternally;

    public abstract string Key { get; }

    public virtual bool WantsExternalUpdates => true;

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual void OnDeserialization(object? sender) { }

    public virtual void RaiseUpdatedExternally() => UpdatedExternally?.Invoke();

    public virtual void OnWillSerialize() { }

    public virtual void OnDeserialization() { }

    public virtual bool IsValid() => true;

    /// <summary>Repairs what an author left wrong.</summary>
    public virtual bool Validate() => false;

    public virtual void OnOwnerContainerUpdated() { }

    public virtual void OnContentExternallyUpdated() { }
}
