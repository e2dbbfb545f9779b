/*
 * Holds a banner's two creative addresses and picks one by width.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A banner's creative, for phones and for tablets.</summary>
public sealed class BannerAssetCollection
{
    private const float WidestPhoneBanner = 700;

    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;

    /// <summary>
    /// A width of exactly 700 still gets the standard address; either address may be null.
    /// </summary>
    internal string? UrlFor(float width) => width > WidestPhoneBanner ? ipadBannerUrl : standardBannerUrl;
}
