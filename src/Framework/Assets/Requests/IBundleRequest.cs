namespace Tavrel.Assets;

/// <summary>A request that ends in a loaded bundle.</summary>
public interface IBundleRequest : IAssetRequest
{
    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    Bundle? Bundle { get; set; }
}
