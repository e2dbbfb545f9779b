using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaulters.Host.Offline;

/// <summary>journal.jsonl in the player's folder: one line for each thing that would have gone to an outside service.</summary>
public static class Journal
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly Lock Gate = new();

    public static string FilePath => Path.Combine(Paths.PlayerData, "journal.jsonl");

    /// <param name="values">A dictionary, or an object whose properties are the values.</param>
    public static void Write(string service, string name, object? values = null)
    {
        var line = JsonSerializer.Serialize(new { service, name, values = values ?? new { } }, Format);
        lock (Gate)
        {
            using var log = new BoundedLog(FilePath);
            log.Append(line);
        }
    }
}
