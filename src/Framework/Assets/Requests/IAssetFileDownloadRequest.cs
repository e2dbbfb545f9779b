namespace Tavrel.Assets;

/// <summary>One download of one address into the cache. Its callbacks run on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>Absolute; after a successful download, with the file's extension.</summary>
    string DestinationPath { get; }

    string FileUrl { get; }

    void StartDownload(Action<float>? downloadProgressChangedTo = null, Action<IAssetFileDownloadRequest>? downloadSucceeded = null,
        Action<IAssetFileDownloadRequest>? downloadFailed = null);

    void CancelDownload();
}
