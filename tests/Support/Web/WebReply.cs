using System.Text;

namespace Vaulters.TestSupport;

/// <summary>What the <see cref="LoopbackServer"/> answers, and how badly.</summary>
public sealed record WebReply(int Status = 200, byte[]? Body = null, string? ContentType = null)
{
    private static readonly Task Never = new TaskCompletionSource().Task;

    /// <summary>Takes the request and never says a word.</summary>
    public static WebReply Silence => new() { Before = Never };

    public string? Location { get; init; }

    /// <summary>Nothing is sent until this is done.</summary>
    public Task Before { get; init; } = Task.CompletedTask;

    /// <summary>When set, only half of the promised body is sent; the connection is closed once this is done.</summary>
    private Task? Halfway { get; init; }

    public static WebReply Text(string text, string contentType = "text/plain") => new(200, Encoding.UTF8.GetBytes(text), contentType);

    public static WebReply Redirect(string location) => new(302) { Location = location };

    public WebReply CutHalfway() => this with { Halfway = Task.CompletedTask };

    public WebReply StalledHalfway() => this with { Halfway = Never };

    internal async Task WriteAsync(Stream stream, CancellationToken closing)
    {
        await Before.WaitAsync(closing);
        var body = Body ?? [];
        var head = $"HTTP/1.1 {Status} Status\r\nConnection: close\r\nContent-Length: {body.Length}\r\n"
            + (ContentType is null ? "" : $"Content-Type: {ContentType}\r\n")
            + (Location is null ? "" : $"Location: {Location}\r\n");
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + "\r\n"), closing);
        await stream.WriteAsync(body.AsMemory(0, Halfway is null ? body.Length : body.Length / 2), closing);
        await (Halfway ?? Task.CompletedTask).WaitAsync(closing);
    }
}
