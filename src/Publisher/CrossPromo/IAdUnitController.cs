namespace Tavrel.CrossPromo;

/// <summary>Keeps the ads of one <see cref="AdUnit"/>, in a queue for each placement.</summary>
public interface IAdUnitController
{
    /// <summary>The unit has received its entries.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string placement);

    /// <summary>Replaces all queues, and starts fetching their first creatives.</summary>
    void SetWaterfallsData(List<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    void AdvanceQueue(string? placement);
}
