using System.Text.Json;
using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>
/// Remote values from files: the packaged remote.json with the player's own laid over it, read afresh at every fetch.
/// A file that cannot be used is named in the log and keeps the values that it last gave.
/// </summary>
public sealed class FileRemoteConfig : IRemoteConfigBridge
{
    private const string FileName = "remote.json";

    /// <summary>Stands for the build's own version, so that the packaged file never leaves the game in review.</summary>
    private const string VersionMark = "$(Version)";

    private Dictionary<string, string> packaged = [];
    private Dictionary<string, string> players = [];

    public void Initialize(int minimumFetchSeconds) => Report(nameof(FirebaseRemoteConfig.OnInitializeSucceeded));

    public void Fetch()
    {
        var isPackagedWhole = TryRead(Paths.Packaged, ref packaged);
        TryRead(Paths.PlayerData, ref players);
        Report(isPackagedWhole ? nameof(FirebaseRemoteConfig.OnFetchSucceeded) : nameof(FirebaseRemoteConfig.OnFetchFailed));
    }

    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() => [.. players.UnionBy(packaged, pair => pair.Key)];

    private static void Report(string message) => MainThread.Post(() => Stage.SendMessage(nameof(FirebaseRemoteConfig), message));

    private static bool TryRead(string folder, ref Dictionary<string, string> values)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            values = File.Exists(path) ? FlatJson.Read(File.ReadAllText(path).Replace(VersionMark, App.Version)) : [];
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            LogConsole.Error($"Cannot use {path}: {error.Message}");
            return false;
        }
    }
}
