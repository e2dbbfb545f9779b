/*
 * Defines the outcome codes of asset requests, their messages, and the translation from the file
 * downloader's codes into this set.
 */
using Tavrel.Web;

namespace Tavrel.Assets;

/// <summary>How a request of the asset service ended.</summary>
public static class AssetsRequestStatusCode
{
    /// <summary>
    /// Zero is also the default of an int, so a request that has not ended reads as Success here;
    /// check IsDone first.
    /// </summary>
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int ResourceSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int ResourceLoadFailed = 200;
    public const int BadWebRequest = 400;
    /// <summary>
    /// Some numbers look like HTTP statuses but have their own meaning: 401 is a cancelled request,
    /// not a missing authorization.
    /// </summary>
    public const int WebRequestCanceled = 401;
    public const int AlreadyDownloading = 402;
    public const int ClientClosedRequest = 499;
    public const int ServerError = 500;

    /// <summary>
    /// Gives null for a code outside the set, such as 404, so callers need to handle a missing
    /// message.
    /// </summary>
    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "Loading the resource has loaded successfully.",
        UnknownError => "Unknown assets request error.",
        ResourceSaveFailed => "Unknown error while saving the resource on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save the resource.",
        ResourceLoadFailed => "Unknown error while loading the resource to memory.",
        BadWebRequest => "Invalid web request. Check settings of the resource variant in the config.",
        WebRequestCanceled => "Web request has been cancelled.",
        AlreadyDownloading => "Already downloading the assets resource by another request.",
        ClientClosedRequest => "Client closed the request.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>
    /// Codes that both sides share pass unchanged, so 101 stays 101. An existing file counts as a
    /// failed save (100), and a code not listed here becomes UnknownError (1).
    /// </summary>
    public static int AnalyzeFileDownloaderStatusCode(int code) => code switch
    {
        Success or ResourceSaveFailed or NoSpaceOnDisk or BadWebRequest or WebRequestCanceled or ServerError => code,
        FileDownloaderStatusCode.FileAlreadyExist => ResourceSaveFailed,
        _ => UnknownError,
    };
}
