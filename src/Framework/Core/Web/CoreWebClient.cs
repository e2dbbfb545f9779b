using System.Net;

namespace Tavrel.Web;

/// <summary>Fetches one address over HTTP, and gives up on a server that stays silent for too long.</summary>
public sealed class CoreWebClient(int timeout)
{
    public const int DefaultTimeout = 60000;

    private const int BufferSize = 64 * 1024;

    /// <summary>In milliseconds, for the answer to begin and for each further read.</summary>
    public int Timeout { get; } = timeout > 0 ? timeout : DefaultTimeout;

    /// <summary>Of the last response; 400 while there has been none.</summary>
    public int StatusCode { get; private set; } = (int)HttpStatusCode.BadRequest;

    /// <summary>The last response's header, as it came.</summary>
    public string? ContentType { get; private set; }

    /// <summary>Whether this is an absolute http or https address: the only kinds that are ever fetched.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    /// <summary>Hands the body over piece by piece, with the percentage received; that stays 0 when the server names no length.</summary>
    /// <exception cref="OperationCanceledException">Cancelled, or timed out.</exception>
    /// <exception cref="HttpRequestException">The address, the connection or the answer is bad.</exception>
    public async Task DownloadAsync(string url, Action<ReadOnlyMemory<byte>, int> received, CancellationToken cancellation)
    {
        if (!IsWebAddress(url))
            throw new HttpRequestException($"'{url}' is not an http or https address.");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        using var http = new HttpClient { Timeout = TimeSpan.FromMilliseconds(Timeout) };
        using HttpResponseMessage response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        StatusCode = (int)response.StatusCode;
        ContentType = response.Content.Headers.NonValidated.TryGetValues("Content-Type", out var values) ? values.ToString() : null;
        await using Stream body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);

        byte[] buffer = new byte[BufferSize];
        long total = 0, expected = response.Content.Headers.ContentLength ?? 0;
        while (await ReadAsync(body, buffer, silence) is > 0 and var count)
        {
            total += count;
            received(buffer.AsMemory(0, count), expected > 0 ? (int)(total * 100 / expected) : 0);
        }
    }

    /// <summary>A broken connection is told apart here, since it is an input/output error just as a full disk is.</summary>
    private async Task<int> ReadAsync(Stream body, byte[] buffer, CancellationTokenSource silence)
    {
        silence.CancelAfter(Timeout);
        try
        {
            return await body.ReadAsync(buffer, silence.Token);
        }
        catch (IOException error)
        {
            silence.Token.ThrowIfCancellationRequested();
            throw new HttpRequestException(error.Message, error);
        }
    }
}
