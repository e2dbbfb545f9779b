namespace Tavrel.CrossPromo;

/// <summary>How cross-promotion deals with addresses and replies, all of which come from outside.</summary>
internal static class PromoWeb
{
    public const string StoreScheme = "market";

    private const int MostReplyBytes = 4 << 20;
    private const int TimeoutSeconds = 15;

    public static HttpClient NewClient(bool followsRedirects = true) => new(new SocketsHttpHandler { AllowAutoRedirect = followsRedirects })
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        MaxResponseContentBufferSize = MostReplyBytes,
    };

    /// <summary>The client reports a time-out as a cancellation.</summary>
    public static bool IsNetworkError(Exception error) => error is HttpRequestException or TaskCanceledException;

    /// <summary>Opens web pages and the store, and nothing else.</summary>
    public static bool TryOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or StoreScheme && UrlOpener.Open(address);
}
