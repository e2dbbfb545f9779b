using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vaulters.TestSupport;

/// <summary>
/// A real HTTP server on this machine. It writes its replies by hand, so that it can also misbehave. Unknown paths get 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<WebRequestSeen, WebReply>> routes = [];
    private readonly ConcurrentQueue<WebRequestSeen> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public IReadOnlyCollection<WebRequestSeen> Requests => requests;

    /// <summary>An address on which nobody listens.</summary>
    public static string Refusing()
    {
        using var server = new LoopbackServer();
        return server.Address;
    }

    /// <summary>Answers with each reply in turn, and with the last from then on. Gives the path's full address.</summary>
    public string Serve(string path, params WebReply[] replies) => Serve(path, _ => replies[Math.Min(To(path).Count, replies.Length) - 1]);

    public string Serve(string path, Func<WebRequestSeen, WebReply> answer)
    {
        routes[path] = answer;
        return Address + path;
    }

    public List<WebRequestSeen> To(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<WebRequestSeen> ReadAsync(Stream stream)
    {
        // Latin-1 gives one character for each byte, which is what the length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var line = (await reader.ReadLineAsync() ?? throw new IOException("No request came.")).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(line[0], line[1].Split('?')[0], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptAsync()
    {
        while (!closing.IsCancellationRequested)
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadAsync(stream);
            requests.Enqueue(request);
            var reply = routes.GetValueOrDefault(request.Path)?.Invoke(request) ?? new WebReply(404);
            await reply.WriteAsync(stream, closing.Token);
        }
    }
}
