/*
 * Starts the attribution SDK with this component as its listener and turns the answer into
 * analytics properties and a stored ad source. Initialize sets the user id before Start and begins
 * a timeout; data, failure and timeout all end in OnReceivedConversionData, which sets
 * HasConversionData and raises the event. It also hands the push token to the SDK, at once or when
 * it arrives.
 */
using System.Text.Json;

namespace Quarrow.Glimline;

/// <summary>Starts the attribution service, and tells analytics where the install came from. Ads wait for its answer.</summary>
public sealed class AttributionProvider : Component, IAttributionListener
{
    public const string AdSourceKey = "GlimSDK_ad_source";

    private const string AdNetworkProperty = "ad_network";
    private const float ConversionTimeoutSeconds = 10;

    [RunTime] public bool hasGdprConsent;

    public event Action? ReceivedConversionData;

    /// <summary>Whether the conversion data has arrived, failed or timed out.</summary>
    public bool HasConversionData { get; private set; }

    private static IAttributionSdk Sdk => Outside.Get<IAttributionSdk>();

    public void Initialize(string appId, string devKey)
    {
        LogConsole.Info("AttributionProvider :: Initialize :: start");
        Sdk.Initialize(devKey, appId, this);
        // Skipped when the analytics bridge has not yet given an id, or gave an empty one.
        if (FirebaseBinding.GetAppInstanceId() is { Length: > 0 } appInstanceId)
            Sdk.SetCustomerUserId(appInstanceId);
        Sdk.Start();
        this.AfterRealSeconds(ConversionTimeoutSeconds, OnConversionTimeout);
        SetupUninstall();
        LogConsole.Info("AttributionProvider :: Initialize :: end");
    }

    public void SetConsent(bool hasConsent) => hasGdprConsent = hasConsent;

    public void ChangeConsent(bool changeConsent) => hasGdprConsent = changeConsent;

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Sdk.AttributeAndOpenStore(appId, campaign, parameters, this);

    public void OnConversionDataReceived(string record)
    {
        // An unreadable record parses to no values: no property is set, but the waiting code is
        // still released at the end.
        var values = Parse(record);
        if (values.TryGetValue("af_status", out var status))
        {
            // "Non-organic" with a media source gives that source; "Non-organic" without one, and
            // any other status, give "organic".
            var source = status == "Non-organic" && values.TryGetValue("media_source", out var mediaSource) ? mediaSource : "organic";
            FirebaseBinding.SetProperty(AdNetworkProperty, source);
            Preferences.SetString(AdSourceKey, source);
        }

        if (values.TryGetValue("campaign", out var campaign))
            FirebaseBinding.SetProperty("campaign", campaign);
        OnReceivedConversionData();
    }

    public void OnConversionDataFailed(string error)
    {
        // Only the property becomes "unknown"; the source stored under AdSourceKey by an earlier
        // launch stays.
        FirebaseBinding.SetProperty(AdNetworkProperty, "unknown");
        OnReceivedConversionData();
    }

    public void OnAppOpenAttribution(string record) => Note(nameof(OnAppOpenAttribution), record);

    public void OnAppOpenAttributionFailed(string error) => Note(nameof(OnAppOpenAttributionFailed), error);

    public void OnInviteLinkGenerated(string link) => Note(nameof(OnInviteLinkGenerated), link);

    public void OnInviteLinkFailed(string error) => Note(nameof(OnInviteLinkFailed), error);

    public void OnStoreLinkGenerated(string link) => Note(nameof(OnStoreLinkGenerated), link);

    private static void Note(string callback, string text) => LogConsole.Info($"AttributionProvider :: {callback} :: {text}");

    private static Dictionary<string, string> Parse(string record)
    {
        try
        {
            return FlatJson.Read(record);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static void SetupUninstall()
    {
        if (GlimSDK.FirebaseMessaging is not { } messaging)
            return;

        // The token may have come before this runs, in which case waiting for the event could miss
        // it.
        if (messaging.PushToken is { } token)
            SetUninstallToken(token);
        else
            messaging.TokenReceived += SetUninstallToken;
    }

    private static void SetUninstallToken(string token) => Sdk.UpdateUninstallToken(token);

    private void OnReceivedConversionData()
    {
        // Set before the event, so that listeners who check the property already find it true.
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }

    private void OnConversionTimeout()
    {
        // Does nothing once an answer is in. Data that comes after the timeout is still handled,
        // and replaces "unknown" when it has a status.
        if (!HasConversionData)
            OnConversionDataFailed("timeout");
    }
}
