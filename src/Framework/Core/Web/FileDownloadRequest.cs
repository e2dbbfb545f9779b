using Tavrel.Utility;

namespace Tavrel.Web;

/// <summary>
/// Downloads one file, once. It ends with exactly one of <see cref="Succeded"/> and <see cref="Failed"/>, and never throws.
/// </summary>
/// <param name="timeout">How long the server may stay silent, in milliseconds; zero or less for a minute.</param>
public sealed class FileDownloadRequest(string fileUrl, string destinationPath, int timeout = 0)
{
    private readonly CoreWebClient request = new(timeout);
    private readonly CancellationTokenSource cancellation = new();

    public FileDownloadRequest(string fileUrl, string destinationPath, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory), timeout) { }

    /// <summary>Saves under the address's own file name.</summary>
    public FileDownloadRequest(string fileUrl, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, UrlFileName.Of(fileUrl), targetDirectory, timeout) { }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    /// <summary>Follows either ending.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string FileUrl => fileUrl;

    public string DestinationPath => destinationPath;

    public string? ContentType => request.ContentType;

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    public bool OverwriteIfExists { get; set; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>A <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Otherwise events arrive on a pool thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public void StartDownload()
    {
        if (OverwriteIfExists || !File.Exists(destinationPath))
        {
            TransferAsync().Detach();
            return;
        }

        Complete(FileDownloaderStatusCode.FileAlreadyExist,
            $"Destination target file ({destinationPath}) exists. Set OverwriteIfExists to true, if you want to enable file overwrites.");
    }

    /// <summary>The failure is reported later, like any other.</summary>
    public void CancelDownload() => cancellation.CancelAsync().Detach();

    private async Task TransferAsync()
    {
        (int status, string? error) =
            await FileDownloadProcessor.RunAsync(request, fileUrl, destinationPath, ReportProgress, cancellation.Token)
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        Complete(status, error);
    }

    private void ReportProgress(int percentage)
    {
        float progress = percentage / 100f;
        if (progress == DownloadProgress)
            return;

        DownloadProgress = progress;
        ExecuteEvent(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } listeners)
            ExecuteEvent(() => listeners(progress));
    }

    private void Complete(int status, string? error)
    {
        if (error is null)
            ReportProgress(100);

        (StatusCode, Error, Completed) = (status, error, true);
        ExecuteEvent(error is null ? Succeded : Failed);
        ExecuteEvent(Executed);
    }

    private void ExecuteEvent(Action? listeners)
    {
        if (DispatchEventsInMainThread)
            ThreadUtility.ExecuteOnMainThread(listeners);
        else
            listeners?.Invoke();
    }
}
