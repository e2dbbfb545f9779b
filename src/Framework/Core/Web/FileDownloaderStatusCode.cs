/*
 * Defines the outcome codes of a download, a fixed text for each, and the folding of HTTP statuses
 * into them. The codes are a numbering of their own: an HTTP 401 folds into BadWebRequest, whereas
 * the 401 here means cancelled.
 */
namespace Tavrel.Web;

/// <summary>How a <see cref="FileDownloadRequest"/> ended.</summary>
public static class FileDownloaderStatusCode
{
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int Timeout = 2;
    public const int FileSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int FileAlreadyExist = 102;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int ServerError = 500;

    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "File has been successfully downloaded.",
        UnknownError => "Unknown file downloading error.",
        Timeout => "Request timed out.",
        FileSaveFailed => "Unknown error while saving file on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save file.",
        FileAlreadyExist => "Destination target file exists. Set OverwriteIfExists to true, if you want to enable file overwrites",
        BadWebRequest => "Invalid web request.",
        WebRequestCanceled => "Web request has been cancelled.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>
    /// Integer division keeps only the hundreds, so 204 gives Success and 503 gives ServerError.
    /// Whatever is left, such as 302, 404 or 0, counts as BadWebRequest.
    /// </summary>
    public static int AnalyzeHttpStatusCode(int httpStatus) => (httpStatus / 100) switch
    {
        2 => Success,
        5 => ServerError,
        _ => BadWebRequest,
    };
}
