/*
 * Carries the state and outcome that asset requests share, and brings each to its end. Follow
 * starts a download, and LoadDownloadedFile turns a finished one into a failure or a load from
 * disk. Finish, Fail and CancelDownload close through End, which sets the final values and calls
 * OnFinished, where subclasses tell their listeners.
 */
namespace Tavrel.Assets;

/// <summary>A request finishes once: a cancelled one does not hear of its transfer again.</summary>
public class AssetRequest : IAssetRequest
{
    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public virtual float Progress { get; set; }

    public virtual void Finish(bool success)
    {
        if (IsDone)
            return;

        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (Error, StatusCode) = ("Unknown texture request error.", AssetsRequestStatusCode.UnknownError);
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    public virtual void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        End(success: false);
    }

    internal void Fail(int statusCode, string? error)
    {
        // Finish has this guard too, but by then Error and StatusCode would be overwritten: a
        // cancelled request with code 499 would take on the code of a late transfer callback.
        if (IsDone)
            return;

        (StatusCode, Error) = (statusCode, error);
        Finish(success: false);
    }

    /// <summary>Starts the download and mirrors its progress. What its end means for the request is left to the caller.</summary>
    internal void Follow(IAssetFileDownloadRequest download, Action<float>? progress, Action ended)
    {
        State = AssetRequestState.Downloading;
        FileDownloadRequest = download;
        // The request's own Progress is updated before the caller's callback runs, and a null
        // callback leaves TakeProgress alone. Success and failure both call ended, which has to
        // read the result from the download.
        download.StartDownload(TakeProgress + progress, _ => ended(), _ => ended());
    }

    internal void LoadDownloadedFile()
    {
        // Needs an earlier Follow to have set the download. A request that was cancelled meanwhile
        // loads nothing, even if its file arrived.
        if (!FileDownloadRequest!.IsSuccessful)
            Fail(FileDownloadRequest.StatusCode, FileDownloadRequest.Error);
        else if (!IsDone)
            AssetsResourcesLoader.LoadResourceFromFile(this, FileDownloadRequest.DestinationPath, Utility.TargetDirectory.Global);
    }

    protected virtual void OnFinished() { }

    private void TakeProgress(float progress)
    {
        if (!IsDone)
            Progress = progress;
    }

    private void End(bool success)
    {
        IsSuccessful = success;
        // StatusCode starts at 0, which means Success, so a failure that set no code is given 1.
        if (!success && StatusCode == AssetsRequestStatusCode.Success)
            StatusCode = AssetsRequestStatusCode.UnknownError;
        State = AssetRequestState.Idle;
        // Set before Progress, whose overridden setters raise events: listeners that receive the
        // final 1 already see a finished request.
        IsDone = true;
        Progress = 1;
        OnFinished();
    }
}
