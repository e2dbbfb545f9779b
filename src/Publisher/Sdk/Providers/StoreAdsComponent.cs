/*
 * Forwards each message from the store plugin to the StoreAdsService that registered itself here.
 * The method names are the contract with the plugin, so renaming one would cut off its message.
 * Every message passes through Heard, which logs it and returns the service, and the text it
 * carries is not used.
 */
using System.Runtime.CompilerServices;
using Tavrel;

namespace Quarrow.Glimline;

/// <summary>Receives the store plugin's messages, which call its methods by name, and hands them to the service.</summary>
public sealed class StoreAdsComponent : Component
{
    /// <summary>
    /// Set by the service's Initialize. While it is null, messages are logged and go no further.
    /// </summary>
    public StoreAdsService? Service { get; set; }

    public void OnInterstitialLoadSucceeded(string message) => Heard()?.OnInterstitialLoadSucceeded();

    public void OnInterstitialLoadFailed(string message) => Heard()?.OnInterstitialLoadFailed();

    public void OnInterstitialOpened(string message) => Heard()?.OnInterstitialOpened();

    public void OnInterstitialClicked(string message) => Heard()?.OnInterstitialClicked();

    public void OnInterstitialClosed(string message) => Heard()?.OnInterstitialClosed();

    public void OnInterstitialFailed(string message) => Heard()?.OnInterstitialFailed();

    public void OnVideoLoadSucceeded(string message) => Heard()?.OnVideoLoadSucceeded();

    public void OnVideoLoadFailed(string message) => Heard()?.OnVideoLoadFailed();

    public void OnVideoOpened(string message) => Heard()?.OnVideoOpened();

    public void OnVideoClicked(string message) => Heard()?.OnVideoClicked();

    public void OnVideoClosed(string message) => Heard()?.OnVideoClosed();

    /// <summary>
    /// Logged only; the outcome of a video reaches the service through the cancelled, rewarded or
    /// failed message.
    /// </summary>
    public void OnVideoFinished(string message) => Heard();

    public void OnVideoCancelled(string message) => Heard()?.OnVideoCancelled();

    public void OnVideoRewarded(string message) => Heard()?.OnVideoRewarded();

    public void OnVideoFailed(string message) => Heard()?.OnVideoFailed();

    public void OnBannerLoadSucceeded(string message) => Heard()?.OnBannerLoadSucceeded();

    public void OnBannerLoadFailed(string message) => Heard();

    public void OnBannerOpened(string message) => Heard()?.OnBannerOpened();

    public void OnBannerClicked(string message) => Heard()?.OnBannerClicked();

    public void OnBannerClosed(string message) => Heard()?.OnBannerClosed();

    public void OnBannerFailed(string message) => Heard()?.OnBannerFailed();

    /// <summary>
    /// Lets go of the service, so a late message cannot reach it through this component.
    /// </summary>
    protected override void OnDestroy() => Service = null;

    /// <summary>
    /// The compiler fills in the caller's name, giving log lines such as
    /// "StoreAdsComponent::OnVideoOpened". It must therefore be called directly from the message
    /// method, without an argument.
    /// </summary>
    private StoreAdsService? Heard([CallerMemberName] string message = "")
    {
        Log.InfoFormat("{0}::{1}", nameof(StoreAdsComponent), message);
        return Service;
    }
}
