using System.Text.Json;
using Claunia.PropertyList;
using Quarrow.Glimline;
using Vaulters.Host.Offline;

namespace Vaulters.Host.Tests.Offline;

/// <summary>The publisher's SDK on its real stand-ins and packaged settings, with no game above it.</summary>
public abstract class OfflineTest : EngineTest
{
    /// <summary>Laid over the packaged settings at launch.</summary>
    protected Dictionary<string, object> Settings { get; } = [];

    protected static string RemotePath => Path.Combine(Paths.PlayerData, "remote.json");

    protected static List<string> Buttons => [.. UiProbe.Buttons().Select(button => button.Name)];

    protected static void WriteRemote(params (string Key, string Value)[] values) =>
        File.WriteAllText(RemotePath, JsonSerializer.Serialize(values.ToDictionary()));

    protected static List<string> Told(string service) => JournalFile.Told(Journal.FilePath, service);

    protected static void Tap(string button)
    {
        RunUntil(() => Buttons.Contains(button), seconds: 2);
        var point = UiProbe.Buttons().Single(found => found.Name == button).Point;
        Pointer.Report(point, held: true);
        Pointer.Report(point, held: false);
        RunSeconds(0.3f);
    }

    /// <summary>The fetch that follows a return from the background.</summary>
    protected static void Refetch()
    {
        Lifecycle.SetPaused(true);
        Lifecycle.SetPaused(false);
        RunFrames(2);
    }

    /// <summary>Starts as for a player who has answered before, up to the ad start-up.</summary>
    protected void LaunchWithAds(int analyticsConsent = 1)
    {
        foreach (var type in (string[])["PrivacyPolicy", "Profiling", "Over16YearsOld"])
            Preferences.SetInt($"consent_status_{type}", 1);
        Preferences.SetInt("consent_status_Analytics", analyticsConsent);
        Launch();
        RunUntil(() => GlimSDK.InitializationComplete);
    }

    protected void Launch()
    {
        var settings = (NSDictionary)PropertyListParser.Parse(LocalConfiguration.FilePath);
        foreach (var (key, value) in Settings)
            settings[key] = NSObject.Wrap(value);
        LocalConfiguration.FilePath = Path.Combine(Paths.PlayerData, "settings.plist");
        File.WriteAllText(LocalConfiguration.FilePath, settings.ToXmlPropertyList());

        using var context = MainThread.Enter();
        Services.Start();
        StartSdk();
    }

    protected virtual void StartSdk() => GlimSDK.StartGlimSDK();
}
