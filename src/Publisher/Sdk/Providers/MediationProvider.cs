/*
 * Sets up what the ad formats share: consent, impression tracking, analytics and logging.
 * Initialize creates the tracker and then hands over to the derived provider's StartSdk. Consent
 * is only stored here, so each provider must pass it to its own SDK.
 */
namespace Quarrow.Glimline;

/// <summary>What the two mediation providers have in common: the state of each kind of ad, and the events that tell of it.</summary>
public abstract partial class MediationProvider : Component, IAdsProvider
{
    /// <summary>
    /// Null until Initialize; TrackImpression drops impressions that come earlier.
    /// </summary>
    private AdImpressionTracker? impressionTracker;

    /// <summary>Whether the player accepted the privacy policy.</summary>
    protected bool Consent { get; private set; }

    public void SetConsent(bool hasConsent) => Consent = hasConsent;

    public void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        Note("Initialize :: start");
        // Created before StartSdk, so that impressions reported during start-up already find a
        // tracker.
        impressionTracker = new SceneObject(nameof(AdImpressionTracker), Owner).Add<AdImpressionTracker>();
        impressionTracker.Initialize();
        StartSdk(ids, autoInterstitialCaching);
        Note("Initialize :: end");
    }

    /// <summary>
    /// Does nothing where no social SDK is found.
    /// </summary>
    protected static void LiftDataProcessingLimits() => Outside.Find<ISocialSdk>()?.SetAdDataProcessingOptions([], country: 0, state: 0);

    /// <summary>
    /// An impression without revenue is logged with the value 0, whereas TrackImpression passes the
    /// missing value on as it is.
    /// </summary>
    protected static void LogImpressionEvent(string platform, Impression impression) =>
        FirebaseBinding.LogEvent("ad_impression", new Dictionary<string, object?>
        {
            ["ad_platform"] = platform,
            ["ad_source"] = impression.Network,
            ["ad_format"] = impression.Format,
            ["ad_unit_name"] = impression.UnitName,
            ["currency"] = impression.Currency,
            ["value"] = impression.Revenue ?? 0,
        });

    protected abstract void StartSdk(IReadOnlyList<string> ids, bool autoInterstitialCaching);

    protected void TrackImpression(string mediation, Impression impression) =>
        impressionTracker?.TrackImpression(impression.Record, mediation, impression.Revenue);

    protected void Note(string text) => LogConsole.Info($"{GetType().Name} :: {text}");
}
