/*
 * Ties the cross-promotion parts together: the configured source delivers entries to one
 * controller per unit, the controllers keep queues of ads, and the queues come back here for the
 * filter and the download manager. Callers ask for an ad by unit, type or placement, and each
 * route ends at the unit's controller. Initialize must have found a usable source first; until
 * then availability is false and the ad getters return null for a valid unit.
 */
using Tavrel.Assets;
using Tavrel.Privacy;
using Tavrel.Utility;

namespace Tavrel.CrossPromo;

/// <summary>
/// Hands out the maker's own promotional ads, and reports their impressions and clicks. Until it has started it has no ads.
/// </summary>
[RequiredServices(typeof(IAssetsService))]
[InitializeAfterServices(typeof(IConsentService))]
public sealed partial class CrossPromoService : ICoreService
{
    /// <summary>In the order of <see cref="AdUnit"/>.</summary>
    private readonly IAdUnitController[] controllers =
        [new EmbeddedSquareController(), new BannerController(), new InterstitialController(), new RewardedController()];

    private readonly IAdFilter adFilter = new LocalAdFilter();
    /// <summary>
    /// Starts as a default node rather than null, because the overloads without a placement read
    /// the default placement before IsInitialized is checked.
    /// </summary>
    private CrossPromoConfigNode configNode = new();

    public IWaterfallsSource? WaterfallsSource { get; private set; }

    public bool IsInitialized { get; private set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    internal static CrossPromoService? Running => Core.GetService<CrossPromoService>();

    /// <summary>
    /// Compares exact types, so a subclass or IAd itself throws, and the generic methods pass that
    /// exception on even before the service has started.
    /// </summary>
    public static AdUnit ConvertTypeToAdUnit(Type type) =>
        type == typeof(EmbeddedSquare) ? AdUnit.EmbeddedSquare
        : type == typeof(Banner) ? AdUnit.Banner
        : type == typeof(Interstitial) ? AdUnit.Interstitial
        : type == typeof(Rewarded) ? AdUnit.Rewarded
        : throw new ArgumentException($"Unsupported ad type: {type}");

    public void Initialize()
    {
        configNode = CrossPromoConfigNode.Current;
        // Set before the source starts, so that the first prefetches already keep to the
        // configured limit.
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        // The cast gives null both for a missing instance and for one of the wrong type; the
        // message below tells an unset name from the rest.
        WaterfallsSource = ReflectionUtility.CreateInstance(configNode.waterfallsSource) as IWaterfallsSource;
        if (WaterfallsSource is null)
        {
            Log.Error("Could not initialize Cross Promo service. The waterfall source " + (string.IsNullOrEmpty(configNode.waterfallsSource)
                ? "is not set!"
                : "instance type is not assignable to IWaterfallsSource!"));
            return;
        }

        IsInitialized = true;
        InitializeTargets();
        adFilter.Initialize();
        Array.ForEach(controllers, controller => controller.Initialize());
        // Comes last because the source may deliver entries from here on, and filling the queues
        // already needs the controllers, the filter and the download limit.
        WaterfallsSource.Initialize(GetAdUnitController);
    }

    public void Deinitialize()
    {
        // The source goes first, ahead of the controllers it delivers to.
        WaterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;

        DeinitializeTargets();
        Array.ForEach(controllers, controller => controller.Deinitialize());
        adFilter.Deinitialize();
        // Only waiting downloads are dropped; a running one still writes its path into its ads
        // when it finishes.
        AssetsDownloadManager.StopAllDownloads();
        IsInitialized = false;
        configNode = new();
    }

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    /// <summary>
    /// The checks run from left to right, so a null or empty placement gives false without reaching
    /// the controller.
    /// </summary>
    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        IsInitialized && !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable<T>() where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)));

    public bool IsAdAvailable<T>(string? placement) where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)), placement);

    /// <summary>A ready ad of the unit's default placement, or null.</summary>
    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    public IAd? GetAd(AdUnit adUnit, string? placement) =>
        IsInitialized && placement is not null ? GetAdUnitController(adUnit).GetAdForPlacement(placement) : null;

    public T? GetAd<T>() where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T))) as T;

    public T? GetAd<T>(string? placement) where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T)), placement) as T;

    public bool CanShowAd(AdFilterArgs args) => adFilter.CanShowAd(args);

    /// <summary>
    /// The enum value is the array index, so Banner (1) gives the second controller. The check
    /// turns an undefined value such as 4 into a clear exception instead of an index error.
    /// </summary>
    public IAdUnitController GetAdUnitController(AdUnit adUnit) =>
        Enum.IsDefined(adUnit) ? controllers[(int)adUnit] : throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null);

    public AdUnitConfiguration GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => configNode.embeddedSquareConfiguration,
        AdUnit.Banner => configNode.bannerConfiguration,
        AdUnit.Interstitial => configNode.interstitialConfiguration,
        AdUnit.Rewarded => configNode.rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };
}
