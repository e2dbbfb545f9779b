using System.Globalization;

namespace Vaulters.Run;

/// <summary>The version record that ships as a named resource. Without it the version reads 0.0, build 0.</summary>
public sealed class VersionInfo : Asset
{
    public const string configPath = "VersionInfo/VersionInfoConfig";
    public const string defVersion = "0.0";
    public const string defBuildVersion = "0";

    private static VersionInfo? instance;
    private static Version? versionValue;
    private static int? buildVersionValue;

    public string versionString = defVersion;
    /// <summary>The build number on iOS.</summary>
    public string buildNumberString = defBuildVersion;
    /// <summary>The build number on Android, which is the one shown.</summary>
    public string bundleVersionCode = defBuildVersion;

    public static VersionInfo? Instance => instance ??= Resources.Load<VersionInfo>(configPath);

    public static string VersionString
    {
        get => Instance?.versionString ?? defVersion;
        set => Instance?.versionString = WithDecimalPoint(value);
    }

    public static string iOSNumber
    {
        get => Instance?.buildNumberString ?? defBuildVersion;
        set => Instance?.buildNumberString = OrDefaultBuild(value);
    }

    public static string AndroidNumber
    {
        get => Instance?.bundleVersionCode ?? defBuildVersion;
        set => Instance?.bundleVersionCode = OrDefaultBuild(value);
    }

    public static string BuildVersionString => Instance?.platformVersionString ?? defBuildVersion;

    public static Version VersionValue => versionValue ??= Version.Parse(VersionString);

    public static int BuildVersionValue =>
        buildVersionValue ??= int.TryParse(BuildVersionString, CultureInfo.InvariantCulture, out var build) ? build : 0;

    public string platformVersionString => bundleVersionCode;

    /// <summary>Whether any of the three differs from the record.</summary>
    public static bool CanSaveAsset(string version, string iOSNumber, string androidNumber) =>
        Instance is { } info && (info.versionString, info.buildNumberString, info.bundleVersionCode) != (version, iOSNumber, androidNumber);

    /// <summary>A hook for build tools: the running game never writes the record.</summary>
    public static void SaveVersionInfoAsset()
    {
    }

    private static string OrDefaultBuild(string? number) => string.IsNullOrEmpty(number) ? defBuildVersion : number;

    private static string WithDecimalPoint(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return defVersion;

        version = version.Replace(',', '.');
        return version.Contains('.') ? version : version + ".0";
    }
}
