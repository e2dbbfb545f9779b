using Tavrel.Utility;
using static Tavrel.Web.FileDownloaderStatusCode;

namespace Tavrel.Web;

/// <summary>
/// Does a request's transfer. It writes beside the destination and moves the file there once whole, so a failure leaves nothing.
/// </summary>
internal static class FileDownloadProcessor
{
    public const string UnfinishedExtension = ".part";

    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;
    private const int UnixNoSpace = 28;

    /// <summary>
    /// The file is opened before the first wait, so that a folder being tidied away by the caller's thread is not found empty.
    /// </summary>
    public static async Task<(int Status, string? Error)> RunAsync(
        CoreWebClient client, string url, string destination, Action<int> progressed, CancellationToken cancellation)
    {
        string unfinished = $"{destination}.{Path.GetRandomFileName()}{UnfinishedExtension}";
        try
        {
            using (FileStream file = File.Create(FileUtility.WithParentCreated(unfinished)))
            {
                await Task.Run(() => client.DownloadAsync(url, (bytes, percentage) =>
                {
                    file.Write(bytes.Span);
                    progressed(percentage);
                }, cancellation), cancellation).ConfigureAwait(false);
            }

            File.Move(unfinished, destination, overwrite: true);
            return (Success, null);
        }
        catch (Exception error)
        {
            Discard(unfinished);
            return Explain(error, client, cancellation);
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Usually it was never made. The request reports what went wrong in the first place.
        }
    }

    private static (int Status, string Error) Explain(Exception error, CoreWebClient client, CancellationToken cancellation) => error switch
    {
        _ when cancellation.IsCancellationRequested => (WebRequestCanceled, "Request has been cancelled."),
        OperationCanceledException => (FileDownloaderStatusCode.Timeout, "Request timed out."),
        HttpRequestException or UriFormatException =>
            (AnalyzeHttpStatusCode(client.StatusCode) is not Success and var status ? status : UnknownError, error.Message),
        IOException when IsDiskFull(error) => (NoSpaceOnDisk, "There is no space on the disk to download the file"),
        IOException => (FileSaveFailed, $"Unhandled IO exception during file download.\n{error} "),
        _ => (FileSaveFailed, $"Unhandled exception during file download.\n{error} "),
    };

    private static bool IsDiskFull(Exception error) =>
        OperatingSystem.IsWindows() ? (ushort)error.HResult is WindowsDiskFull or WindowsHandleDiskFull : error.HResult == UnixNoSpace;
}
