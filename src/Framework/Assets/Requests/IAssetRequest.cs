namespace Tavrel.Assets;

/// <summary>The progress and outcome of getting one asset.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; set; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    float Progress { get; }

    void CancelDownload();
}
