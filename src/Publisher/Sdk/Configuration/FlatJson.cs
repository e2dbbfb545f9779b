using System.Text.Json;

namespace Quarrow.Glimline;

/// <summary>Reads a JSON object as texts by key.</summary>
public static class FlatJson
{
    /// <summary>Booleans read True or False, null reads as "", and any other value that is not a string keeps its JSON form.</summary>
    /// <exception cref="JsonException">The text is not an object, or repeats a key.</exception>
    public static Dictionary<string, string> Read(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, JsonSerializerOptions.Strict)
            ?? throw new JsonException("Expected an object, found null.");
        try
        {
            return members.ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (InvalidOperationException brokenText)
        {
            throw new JsonException(brokenText.Message, brokenText);
        }
    }
}
