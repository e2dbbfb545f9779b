/*
 * Posts one JSON record and returns the reply text, or null for each failure it expects, which
 * makes the sender keep the record and retry.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Quarrow.Glimline;

/// <summary>Posts impression records to a real server, at paths below <paramref name="baseAddress"/>.</summary>
public sealed class HttpImpressionServer(Uri baseAddress) : IImpressionServer
{
    private const int MaxReplyBytes = 1 << 16;

    /// <summary>
    /// A reply above 65,536 bytes or a wait beyond 30 seconds throws inside PostAsync and is
    /// returned as null.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = MaxReplyBytes };

    public async Task<string?> PostAsync(string path, string json)
    {
        using var content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
        try
        {
            using var reply = await Client.PostAsync($"{baseAddress.AbsoluteUri.TrimEnd('/')}/{path}", content).ConfigureAwait(false);
            // Only status 200 counts; another success code such as 204 gives null too.
            return reply.StatusCode == HttpStatusCode.OK
                ? Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
                : null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
