using System.Text.Json.Nodes;
using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>The one player of placeholder ads, on which the stand-ins of all three providers sit.</summary>
public sealed class AdPlayer
{
    /// <summary>The setting, packaged or remote, that makes the ads misbehave: <see cref="NoFill"/> or <see cref="FailToShow"/>.</summary>
    public const string TroubleSetting = "PlaceholderAds";

    public const string NoFill = "NO_FILL";
    public const string FailToShow = "FAIL_TO_SHOW";

    private const float VideoSeconds = 5;

    public FullscreenSlot Video { get; } = new(AdType.rewarded, VideoSeconds);

    public FullscreenSlot Interstitial { get; } = new(AdType.interstitial, seconds: null);

    public BannerSlot Banner { get; } = new();

    internal static string Trouble => GlimSDK.GetParameter(TroubleSetting);

    /// <summary>A placeholder earns nothing, so its impression has no revenue and no currency.</summary>
    internal static Impression ImpressionOf(AdType format, string unit)
    {
        const string Network = "placeholder";
        return new(new JsonObject { ["network"] = Network, ["format"] = $"{format}", ["unit"] = unit }, Network, $"{format}", unit);
    }
}
