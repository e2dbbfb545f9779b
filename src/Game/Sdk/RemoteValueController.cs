using System.Globalization;
using Quarrow.Glimline;

namespace Utils;

/// <summary>
/// Reads remote values by type. The caller's default holds until <see cref="GlimPluginsBinding.IsReady"/>, and for a value that is
/// missing or does not parse. An <c>editorValue</c> is for authoring tools; the game ignores it.
/// </summary>
public static class RemoteValueController
{
    /// <summary>The keys whose value has been found out of bounds, so that the log tells each once.</summary>
    private static readonly HashSet<string> ToldOutOfBounds = [];

    public static string GetParameter(string key, string defaultValue = "", bool toUpper = false, string? editorValue = null) =>
        Read(key) is { Length: > 0 } value ? toUpper ? value.ToUpperInvariant() : value : defaultValue;

    public static int GetParameter(string key, int defaultValue, int editorValue = 0) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetParameter(string key, float defaultValue, float editorValue = 0) =>
        float.TryParse(Read(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : defaultValue;

    public static bool GetParameter(string key, bool defaultValue, bool editorValue = false) =>
        bool.TryParse(Read(key), out var value) ? value : defaultValue;

    /// <summary>A value outside what its use can bear counts as missing, and the log says so once.</summary>
    public static int GetParameter(string key, int defaultValue, int lowest, int highest) =>
        Within(key, GetParameter(key, defaultValue), defaultValue, lowest, highest);

    /// <inheritdoc cref="GetParameter(string, int, int, int)"/>
    public static float GetParameter(string key, float defaultValue, float lowest, float highest) =>
        Within(key, GetParameter(key, defaultValue), defaultValue, lowest, highest);

    /// <summary>
    /// The value when it lies from <paramref name="lowest"/> to <paramref name="highest"/>, else the default, told once in the log.
    /// For remote values that are kept, and read back later.
    /// </summary>
    public static T Within<T>(string key, T value, T defaultValue, T lowest, T highest) where T : INumber<T>
    {
        if (value >= lowest && value <= highest)
            return value;

        if (ToldOutOfBounds.Add(key))
        {
            LogConsole.Warning(string.Create(CultureInfo.InvariantCulture,
                $"The value {value} of {key} lies outside {lowest} to {highest}, so {defaultValue} is used."));
        }

        return defaultValue;
    }

    private static string Read(string key) => GlimPluginsBinding.IsReady ? FirebaseRemoteConfig.GetValueForKey(key) : "";
}
