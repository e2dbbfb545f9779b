namespace Tavrel;

/// <summary>An object that can be told that its fields were changed from outside.</summary>
public interface IExternalUpdateNotifier
{
    bool WantsExternalUpdates { get; }

    void RaiseUpdatedExternally();
}
