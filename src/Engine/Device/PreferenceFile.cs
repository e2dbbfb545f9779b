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

    /// <summary>
    /// Every value that reads. One that does not is taken from the copy before, where that copy has it, and the file that held it is
    /// set aside. A folder in the place of a file is set aside too.
    /// </summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        foreach (var path in (string[])[current, previous, unfinished])
        {
            if (Directory.Exists(path))
            {
                LogConsole.Warning($"A folder stands where the save belongs, and is set aside: {path}");
                damaged.Add(path);
            }
        }

        var newest = Read(current);
        var (values, unread) = newest ?? Read(previous) ?? ([], []);
        if (newest is not null && unread.Count > 0 && Read(previous) is var (before, _))
        {
            foreach (var key in unread.Where(before.ContainsKey))
                values[key] = before[key];
        }

        DiskTrouble.Attempt(folder, SetDamagedAside);
        return values;
    }

    /// <summary>
    /// Writes the values where the save would be written, and takes them away again: gives the trouble if the disk would not take
    /// them. Damaged files are set aside first.
    /// </summary>
    public Exception? TryWriting(Dictionary<string, PreferenceValue> values)
    {
        try
        {
            SetDamagedAside();
            WriteUnfinished(values);
            File.Delete(unfinished);
            return null;
        }
        catch (Exception error) when (DiskTrouble.Covers(error))
        {
            return error;
        }
    }

    public bool TrySave(Dictionary<string, PreferenceValue> values) => DiskTrouble.Attempt(folder, () => Save(values));

    private void Save(Dictionary<string, PreferenceValue> values)
    {
        SetDamagedAside();
        WriteUnfinished(values);
        if (File.Exists(current))
            File.Replace(unfinished, current, previous);
        else
            File.Move(unfinished, current);
    }

    /// <summary>The values that read, and the keys of those that do not; null for a file that is missing or cannot be read.</summary>
    private (Dictionary<string, PreferenceValue> Values, List<string> Unread)? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var (values, unread) = (new Dictionary<string, PreferenceValue>(), new List<string>());
            foreach (var member in json.RootElement.EnumerateObject())
            {
                if (PreferenceValue.TryFrom(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    unread.Add(member.Name);
            }

            if (unread.Count > 0 && !damaged.Contains(path))
            {
                LogConsole.Warning($"The save {path} is set aside, as these values do not read: {string.Join(", ", unread)}");
                damaged.Add(path);
            }

            return (values, unread);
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
            if (Directory.Exists(path))
                Directory.Move(path, FreeNameForDamaged());
            else if (File.Exists(path))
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
