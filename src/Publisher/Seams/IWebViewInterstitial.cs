namespace Vaulters.Publisher.Seams;

/// <summary>The platform's view for cross-promotion interstitials. It reports by messages to the interstitials' proxy object.</summary>
public interface IWebViewInterstitial
{
    void ShowInterstitial(string adId, string? hostPagePath, string contentJson);
}
