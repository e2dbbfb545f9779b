namespace Tavrel;

/// <summary>Something that is started and stopped.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
