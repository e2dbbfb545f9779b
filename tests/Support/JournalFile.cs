using System.Text.Json.Nodes;

namespace Vaulters.TestSupport;

/// <summary>Reads journal.jsonl.</summary>
public static class JournalFile
{
    /// <summary>What a service has been told, in order, each as its name followed by its values: "ad_fill ad_type=rewarded".</summary>
    public static List<string> Told(string path, string service) =>
    [
        .. (File.Exists(path) ? File.ReadAllLines(path) : [])
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == service)
            .Select(entry => $"{entry["name"]}" + string.Concat(entry["values"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"))),
    ];
}
