using System.Globalization;
using Quarrow.Glimline;

namespace Utils;

/// <summary>
/// Reads remote values by type. The caller's default holds until <see cref="GlimPluginsBinding.IsReady"/>, and for a value that is
/// missing or does not parse. An <c>editorValue</c> is for authoring tools; the game ignores it.
/// </summary>
public static class RemoteValueController
{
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

    private static string Read(string key) => GlimPluginsBinding.IsReady ? FirebaseRemoteConfig.GetValueForKey(key) : "";
}
