using System.Text.Json;

namespace Vaulters.Engine.Device;

/// <summary>The save on disk and the copy before it. Wherever the process is cut off, one of the two is whole.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string unfinished = Path.Combine(folder, "preferences.tmp");

    /// <summary>Damaged files that could not be moved yet. Nothing is saved until they are out of the way.</summary>
    private readonly List<string> damaged = [];

    public Dictionary<string, PreferenceValue> Load()
    {
        var values = Read(current) ?? Read(previous) ?? [];
        DiskTrouble.Attempt(folder, SetDamagedAside);
        return values;
    }

    public bool TrySave(Dictionary<string, PreferenceValue> values) => DiskTrouble.Attempt(folder, () =>
    {
        SetDamagedAside();
        WriteUnfinished(values);
        if (File.Exists(current))
            File.Replace(unfinished, current, previous);
        else
            File.Move(unfinished, current);
    });

    private Dictionary<string, PreferenceValue>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] = PreferenceValue.From(member.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DiskTrouble.Covers(error))
        {
            LogConsole.Warning($"The save {path} is damaged and is set aside: {error.Message}");
            damaged.Add(path);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (File.Exists(path))
                File.Move(path, FreeNameForDamaged());
            damaged.RemoveAt(0);
        }
    }

    private string FreeNameForDamaged() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(path => !Path.Exists(path));

    /// <summary>Writes the values as the save holds them, keys in order; an unindented copy is one line.</summary>
    public static void Write(Stream stream, Dictionary<string, PreferenceValue> values, bool indented)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = indented });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            value.WriteTo(json, key);
        json.WriteEndObject();
    }

    private void WriteUnfinished(Dictionary<string, PreferenceValue> values)
    {
        using var stream = File.Create(unfinished);
        Write(stream, values, indented: true);
        stream.Flush(flushToDisk: true);
    }
}
