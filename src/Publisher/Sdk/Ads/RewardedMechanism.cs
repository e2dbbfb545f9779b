/*
 * Serves each reward request from the ad held in cpRewarded or from the provider, with turns.Show
 * choosing between the two attempts. Both sources feed the same On... methods, which raise the
 * public events, and a request that neither can serve becomes a failure at the end of the frame. A
 * cross-promotion ad reports success or cancellation only once it is hidden, after which it is
 * destroyed and the next one loaded.
 */
using Tavrel.CrossPromo;

namespace Quarrow.Glimline;

/// <summary>Shows a reward video from the provider or from cross-promotion, and reports either through the same six events.</summary>
public sealed class RewardedMechanism : Component
{
    private readonly CrossPromoTurns turns = new("RavioRewardedInterval", AdUnit.Rewarded);
    private readonly HeldCrossPromo<Rewarded> cpRewarded;
    private IAdsProvider? adsProvider;
    private string lastPlacement = "";

    public event Action? VideoCachedSuccessfulEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCanceledEvent;
    public event Action? VideoClickEvent;

    public RewardedMechanism() => cpRewarded = new(turns, OnVideoClickEvent, OnCpShown, OnCpHidden, OnCpFailed);

    /// <summary>The first provider stays.</summary>
    public IAdsProvider? AdsProvider
    {
        set
        {
            // Null and any later provider are ignored, so the six handlers are attached once and
            // each result is heard once.
            if (adsProvider is not null || value is null)
                return;

            adsProvider = value;
            value.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
            value.VideoDisplayEvent += OnVideoDisplayEvent;
            value.VideoSuccessEvent += OnVideoSuccessEvent;
            value.VideoFailEvent += OnVideoFailEvent;
            value.VideoCaneceledEvent += OnVideoCanceledEvent;
            value.VideoClickEvent += OnVideoClickEvent;
        }
    }

    public void Initialize()
    {
        // Reads the interval at once, so that cross-promotion can load before any fetch ends; the
        // subscription below repeats the reading after each successful fetch.
        GetConfiguration();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += GetConfiguration;
    }

    /// <summary>Once there is a provider, its answer alone counts.</summary>
    public bool IsRewardedReady(string placement) => adsProvider?.IsVideoAvailable(placement) ?? IsCpRewardedReady();

    public bool IsCpRewardedReady() => cpRewarded.Load() is not null;

    /// <summary>
    /// Asks the provider alone: without one the answer is false, and a cross-promotion video on
    /// screen does not count.
    /// </summary>
    public bool IsRewardedShowed() => adsProvider?.IsVideoShowed() == true;

    public void ShowRewarded(string placement)
    {
        // Stored first, because the provider attempt and the cross-promotion callbacks take the
        // placement from this field.
        lastPlacement = placement;
        if (!turns.Show(cpRewarded.TryShow, TryShowFromProvider))
            this.AtEndOfFrame(() => OnVideoFailEvent(lastPlacement));
    }

    private void GetConfiguration()
    {
        // Cross-promotion is loaded only when ReadInterval returns true.
        if (turns.ReadInterval())
            cpRewarded.Load();
    }

    private bool TryShowFromProvider()
    {
        if (adsProvider?.IsVideoAvailable(lastPlacement) != true)
            return false;

        adsProvider.ShowVideo(lastPlacement);
        return true;
    }

    private void OnCpShown() => OnVideoDisplayEvent(lastPlacement);

    /// <summary>
    /// The outcome is chosen now, while the ad is still held; after Destroy there might be no
    /// GrantReward to read. A missing ad gives null, which is not true, and so counts as cancelled.
    /// </summary>
    private void OnCpHidden() => FinishCpRewarded(cpRewarded.Ad?.GrantReward == true ? OnVideoSuccessEvent : OnVideoCanceledEvent);

    private void OnCpFailed() => FinishCpRewarded(() => OnVideoFailEvent(lastPlacement));

    private void FinishCpRewarded(Action report) => this.AtEndOfFrame(() =>
    {
        report();
        cpRewarded.Destroy();
        // Loads the next ad here, because IsRewardedReady stops at the provider's answer once
        // there is one and would not get as far as loading.
        cpRewarded.Load();
    });

    private void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    private void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    private void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    private void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    private void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    private void OnVideoClickEvent() => VideoClickEvent?.Invoke();
}
