using System.Text.Json.Nodes;

namespace Vaulters.Host.Offline;

/// <summary>Takes impression records into the journal while no server is set.</summary>
public sealed class JournalImpressionServer : IImpressionServer
{
    public Task<string?> PostAsync(string path, string json)
    {
        Journal.Write("impressions", path, JsonNode.Parse(json));
        var reply = new TaskCompletionSource<string?>();
        MainThread.Post(() => reply.SetResult("""{"status": "ok"}"""));
        return reply.Task;
    }
}
