/*
 * Downloads one URL into the cache directory and keeps the cache's meta data in step with the
 * file. StartDownload hooks the caller's callbacks to the inner transfer. When that ends, Store
 * settles status and error, then has Record write the meta data and rename the file, or has
 * Discard clear the entry. An instance serves one download: a second start is logged and ignored.
 */
using Tavrel.Utility;
using Tavrel.Web;

namespace Tavrel.Assets;

/// <summary>The download takes the place of whatever the cache held under that name; a failed one leaves nothing there.</summary>
public sealed class AssetFileDownloadRequest(string url, string relativeSavePath, uint version, int timeout) : IAssetFileDownloadRequest
{
    private readonly FileDownloadRequest fileDownloadRequest = new(url, relativeSavePath, Cache.CacheTargetDirectory, timeout)
    {
        DispatchEventsInMainThread = true,
        OverwriteIfExists = true,
    };

    /// <summary>
    /// Stays empty until Record has renamed the file, so DestinationPath follows the file on disk:
    /// "x/pic" during the transfer, "x/pic.png" once an extension of ".png" is in place.
    /// </summary>
    private string extension = "";
    private bool downloadStarted;

    /// <summary>Players of files go by the extension. A declared resource gets none, since it is looked for by name.</summary>
    public bool AppendsExtension { get; init; } = true;

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get; private set; }

    public string FileUrl => fileDownloadRequest.FileUrl;

    public string DestinationPath => fileDownloadRequest.DestinationPath + extension;

    public void StartDownload(Action<float>? downloadProgressChangedTo = null, Action<IAssetFileDownloadRequest>? downloadSucceeded = null,
        Action<IAssetFileDownloadRequest>? downloadFailed = null)
    {
        if (IsDone || downloadStarted)
        {
            Log.Error(IsDone ? "The download process has already been finalized." : "The download process has already been started");
            return;
        }

        downloadStarted = true;
        fileDownloadRequest.DownloadProgressChangedTo += downloadProgressChangedTo;
        fileDownloadRequest.Executed += () =>
        {
            // Store can still turn a finished transfer into a failure, so the callback is chosen
            // only after it.
            Store();
            (IsSuccessful ? downloadSucceeded : downloadFailed)?.Invoke(this);
        };
        fileDownloadRequest.StartDownload();
    }

    public void CancelDownload() => fileDownloadRequest.CancelDownload();

    /// <summary>Ends the request, also one that never needed a transfer.</summary>
    internal AssetFileDownloadRequest Finalize(int statusCode, string? error = null)
    {
        (StatusCode, Error) = (statusCode, error);
        IsSuccessful = statusCode == AssetsRequestStatusCode.Success;
        IsDone = true;
        return this;
    }

    private void Store()
    {
        Finalize(AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(fileDownloadRequest.StatusCode), fileDownloadRequest.Error);
        // A file without its meta data counts as failed: the second Finalize replaces Success with
        // ResourceSaveFailed, and the check further down then discards the file.
        if (IsSuccessful && !TryFileOperation(Record))
        {
            string error =
                $"Could not create meta file for asset '{relativeSavePath}' in version '{version}'. The file might be corrupted.";
            Log.Error(error);
            Finalize(AssetsRequestStatusCode.ResourceSaveFailed, error);
        }

        if (!IsSuccessful)
            TryFileOperation(Discard);
    }

    private static bool TryFileOperation(Action operation)
    {
        // The listed errors become false, while other exception types reach the caller. Store
        // ignores the result for Discard, so a failed cleanup does not change the reported status.
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return false;
        }
    }

    private void Record()
    {
        string newExtension = AppendsExtension ? AssetsUtility.ExtensionFor(fileDownloadRequest.ContentType) : "";
        // Has to run before CreateFileMeta, because it finds the old file through the previous
        // meta data: an entry last stored as ".jpg" would otherwise leave that file behind when a
        // ".png" arrives.
        DeleteEarlierCopy();
        Cache.CreateFileMeta(relativeSavePath, version, fileDownloadRequest.ContentType, newExtension);
        if (newExtension.Length > 0)
            File.Move(DestinationPath, DestinationPath + newExtension, overwrite: true);
        // Set last, since the move above builds both of its paths from DestinationPath without the
        // new extension.
        extension = newExtension;
    }

    private void Discard()
    {
        DeleteEarlierCopy();
        Cache.DeleteFile(relativeSavePath, deleteEmptyParentDirectories: true);
    }

    private void DeleteEarlierCopy()
    {
        if (Cache.LoadFileMeta(relativeSavePath + Cache.MetaExtension)?.fileExtension is { Length: > 0 } earlier)
            FileUtility.DeleteFile(relativeSavePath + earlier, Cache.CacheTargetDirectory);
    }
}
