/*
 * Reads settings by key, from the remote values or the packaged configuration, and turns some into
 * flags and seconds. A missing key reads as "", never null.
 */
using System.Globalization;

namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    private Dictionary<string, string>? configuration;

    /// <summary>The remote value, or else the packaged one, or else "".</summary>
    public static string GetParameter(string key) => GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetRemoteParameter(string key) => FirebaseRemoteConfig.GetValueForKey(key);

    public static string GetLocalParameter(string key) => Instance?.configuration?.GetValueOrDefault(key) ?? "";

    public static string GetAppId() => GetLocalParameter("appId");

    private void LoadConfiguration() => configuration = LocalConfiguration.Load();

    /// <summary>
    /// Exact match: "true" and "1" count as not set.
    /// </summary>
    private static bool IsLocalFlagSet(string key) => GetLocalParameter(key) == "TRUE";

    /// <summary>
    /// The invariant culture reads "1.5" alike on every device. "1,5", "" and "NaN" give null, but
    /// a negative number passes.
    /// </summary>
    private static float? GetLocalSeconds(string key) =>
        float.TryParse(GetLocalParameter(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
            ? seconds
            : null;
}
