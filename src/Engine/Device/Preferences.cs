using System.Text;

namespace Vaulters.Engine.Device;

/// <summary>
/// The player's key-value store. It lives in memory; once opened on a folder it is also written there, off the frame's thread,
/// shortly after every change. A key read as another type than it was written with gives the default.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, PreferenceValue> values = [];
    private static BackgroundSaver? saver;

    /// <summary>
    /// Raised after every change in memory, and after <see cref="Open"/>, on the thread that made it and before any other change can
    /// follow, so that <see cref="ToJson"/> tells what the store held right then.
    /// </summary>
    public static event Action? Changed;

    /// <summary>
    /// Replaces what is in memory with the folder's save, and keeps that save up to date until <see cref="Close"/>. A trial copy is
    /// written at once, so that a folder that cannot keep the save is known before anything is played.
    /// </summary>
    /// <exception cref="DataFolderUnusableException">The save cannot be written there; what was read stays in memory.</exception>
    public static void Open(string folder)
    {
        Close();
        var file = new PreferenceFile(folder);
        lock (Gate)
        {
            values = file.Load();
            if (file.TryWriting(values) is { } trouble)
                throw new DataFolderUnusableException(folder, trouble);

            saver = new BackgroundSaver(() => file.TrySave(Snapshot()));
            Changed?.Invoke();
        }
    }

    /// <summary>Writes what is still unsaved, waits for the disk, and goes on in memory alone.</summary>
    public static void Close()
    {
        saver?.Dispose();
        saver = null;
    }

    /// <summary>Starts writing now instead of in a moment. Does not wait for the disk.</summary>
    public static void Save() => saver?.Hurry();

    /// <summary>What is in memory, on one line, as the save would hold it.</summary>
    public static string ToJson()
    {
        using var text = new MemoryStream();
        PreferenceFile.Write(text, Snapshot(), indented: false);
        return Encoding.UTF8.GetString(text.ToArray());
    }

    public static bool Has(string key) => Find(key).Kind != PreferenceKind.Absent;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { Kind: PreferenceKind.Whole, Number: >= int.MinValue and <= int.MaxValue } value ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { Kind: PreferenceKind.Real } value ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(PreferenceKind.Whole, value));

    /// <summary>An infinite or undefined value is kept in memory only: the file cannot hold it.</summary>
    public static void SetFloat(string key, float value) => Set(key, new(PreferenceKind.Real, value));

    public static void SetString(string key, string value) => Set(key, new(PreferenceKind.Text, Text: value));

    public static void Delete(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key))
                NoteChange();
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            values.Clear();
            NoteChange();
        }
    }

    private static PreferenceValue Find(string key)
    {
        lock (Gate)
            return values.GetValueOrDefault(key);
    }

    private static void Set(string key, PreferenceValue value)
    {
        lock (Gate)
        {
            if (values.GetValueOrDefault(key) == value)
                return;

            values[key] = value;
            NoteChange();
        }
    }

    private static void NoteChange()
    {
        saver?.NoteChange();
        Changed?.Invoke();
    }

    private static Dictionary<string, PreferenceValue> Snapshot()
    {
        lock (Gate)
            return new(values);
    }
}
