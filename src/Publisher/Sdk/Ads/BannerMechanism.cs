using System.Globalization;
using Tavrel.CrossPromo;

namespace Quarrow.Glimline;

/// <summary>
/// Keeps a banner at the bottom while the game wants one: the provider's or a cross-promotion by turns, and none under a full-screen
/// ad.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshSeconds = 20;

    /// <summary>A banner reloaded sooner than this would flicker and ask for a new one every few frames.</summary>
    private const float ShortestRefreshSeconds = 1;
    private const float ProviderWaitSeconds = 1;

    private IAdsProvider? adsProvider;
    private IAd? currentlyDisplayedCrossPromoBanner;
    private bool bannerOnScreen;
    private bool bannerShouldBeShowed;
    private bool bannerQueued;
    private bool interstitialOnScreen;
    private bool ravioOnScreen;

    /// <summary>Banners shown so far; every <see cref="interval"/>-th, from the first, is a cross-promotion.</summary>
    private int count;

    private int interval;

    /// <summary>The real time at which the current banner appeared.</summary>
    private float timer;

    private float refreshTimer = DefaultRefreshSeconds;
    private bool refreshOutOfBoundsTold;
    private bool timerRunning;

    /// <summary>Seconds that the current cross-promotion has been on screen, over all its shows.</summary>
    private float ravioBannerTime;

    /// <summary>A cross-promotion banner has appeared.</summary>
    public event Action? BannerShown;

    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance { get; private set; }

    public static bool BannerOnScreen => Instance?.bannerOnScreen == true;

    public IAdsProvider? AdsProvider
    {
        get => adsProvider;
        set
        {
            adsProvider?.BannerShowEvent -= CatchBanner;
            adsProvider = value;
            adsProvider?.BannerShowEvent += CatchBanner;
        }
    }

    public void ShowBanner()
    {
        if (bannerOnScreen || interstitialOnScreen)
            return;

        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadRemoteValues();
        timerRunning = true;
        timer = Time.Real;

        if (interval >= 1 && count % interval == 0)
        {
            ShowCrossPromoBanner();
        }
        else if (adsProvider is not null)
        {
            adsProvider.ShowBanner();
        }
        else
        {
            if (!bannerQueued)
                StartSequence(QueueBanner());
            return;
        }

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game itself wants no banner, so none comes back after a full-screen ad.</param>
    public void HideBanner(bool userAction)
    {
        if (ravioOnScreen)
            ravioBannerTime += Time.Real - timer;
        if (userAction)
            bannerShouldBeShowed = false;
        ravioOnScreen = bannerOnScreen = timerRunning = false;
        HideCrossPromoBanner();
        adsProvider?.HideBanner();
    }

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    public void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    /// <summary>Moves the rotation on. Without one, the mediation refreshes its banner by itself.</summary>
    public void ReloadBanners()
    {
        if (interval == 0)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    /// <summary>A provider's banner that loads late must not cover a cross-promotion.</summary>
    public void CatchBanner()
    {
        if (ravioOnScreen)
            adsProvider?.HideBanner();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GlimSDK.InterstitialCloseEvent += AfterFullscreenAd;
        GlimSDK.InterstitialFailEvent += AfterFullscreenAd;
        GlimSDK.VideoCancelEvent += AfterFullscreenAd;
        GlimSDK.VideoFailEvent += AfterFullscreenAd;
        GlimSDK.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        if (timerRunning && Time.Real - timer > refreshTimer)
            ReloadBanners();
    }

    private static T? ReadRemote<T>(string key, string warning) where T : struct, INumberBase<T>
    {
        var text = FirebaseRemoteConfig.GetValueForKey(key);
        try
        {
            return text.Length == 0 ? T.Zero : T.Parse(text, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            LogConsole.Warning(warning + error.Message);
            return null;
        }
    }

    private void ReadRemoteValues()
    {
        var seconds = ReadRemote<float>("BannerRefreshTime", "ravio banner time refresh parse error: ") ?? refreshTimer;
        refreshTimer = seconds == 0 ? DefaultRefreshSeconds : seconds;
        if (refreshTimer is < ShortestRefreshSeconds or float.NaN or float.PositiveInfinity)
        {
            if (!refreshOutOfBoundsTold)
            {
                LogConsole.Warning($"BannerRefreshTime {seconds} is less than {ShortestRefreshSeconds} s or no number: "
                    + $"{DefaultRefreshSeconds} s is used.");
            }

            (refreshTimer, refreshOutOfBoundsTold) = (DefaultRefreshSeconds, true);
        }
        interval = ReadRemote<int>("RavioBannerInterval", "tov banner config parse error: ") ?? 0;
    }

    /// <summary>The turn stays empty when cross-promotion has no banner.</summary>
    private void ShowCrossPromoBanner()
    {
        ravioOnScreen = true;
        currentlyDisplayedCrossPromoBanner ??= Core.GetService<CrossPromoService>()?.GetAd(AdUnit.Banner);
        currentlyDisplayedCrossPromoBanner?.Shown += OnCrossPromoBannerShown;
        currentlyDisplayedCrossPromoBanner?.Show();
        adsProvider?.HideBanner();
    }

    private void HideCrossPromoBanner()
    {
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
            return;

        banner.Shown -= OnCrossPromoBannerShown;
        if (ravioBannerTime > refreshTimer)
        {
            banner.Destroy();
            currentlyDisplayedCrossPromoBanner = null;
            ravioBannerTime = 0;
        }
        else
        {
            banner.Hide();
        }
    }

    private void OnCrossPromoBannerShown() => BannerShown?.Invoke();

    /// <summary>The request is dropped when the provider has still not come, or the game has changed its mind.</summary>
    private IEnumerable<Wait> QueueBanner()
    {
        bannerQueued = true;
        yield return Wait.Seconds(ProviderWaitSeconds);
        if (bannerShouldBeShowed && !interstitialOnScreen)
            adsProvider?.ShowBanner();
        bannerQueued = false;
    }
}
