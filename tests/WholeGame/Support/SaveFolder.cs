using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vaulters.WholeGame.Tests;

/// <summary>A player's folder that lasts for one test, across any number of launches. Read it once the game has quit.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly string variant;

    /// <param name="variant">The product whose folder it is.</param>
    public SaveFolder(string variant = "Olive")
    {
        this.variant = variant;
        Directory.CreateDirectory(PathOf(""));
    }

    /// <summary>What the game is given as its data folder.</summary>
    public string Parent { get; } = Directory.CreateTempSubdirectory("vaulters-save-").FullName;

    public JsonObject Preferences =>
        File.Exists(PathOf("preferences.json")) ? JsonNode.Parse(File.ReadAllText(PathOf("preferences.json")))!.AsObject() : [];

    /// <summary>What would have gone to the outside services, in order.</summary>
    public List<JsonNode> Journal => [.. File.ReadLines(PathOf("journal.jsonl")).Select(line => JsonNode.Parse(line)!)];

    public string PathOf(string file) => Path.Combine(Parent, variant, file);

    /// <summary>Writes numbers and texts into the save, over what it holds.</summary>
    public SaveFolder Storing(params (string Key, object Value)[] values)
    {
        var preferences = Preferences;
        foreach (var (key, value) in values)
            preferences[key] = JsonSerializer.SerializeToNode(value);
        File.WriteAllText(PathOf("preferences.json"), preferences.ToJsonString());
        return this;
    }

    public SaveFolder WithRemoteValues(params (string Key, string Value)[] values)
    {
        File.WriteAllText(PathOf("remote.json"), JsonSerializer.Serialize(values.ToDictionary()));
        return this;
    }

    public void Dispose() => Directory.Delete(Parent, recursive: true);
}
