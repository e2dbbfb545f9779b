namespace Vaulters.Publisher.Seams;

/// <summary>The platform's one view for cross-promotion banners. It reports by messages to the banners' proxy object.</summary>
public interface IWebViewBanner
{
    /// <param name="contentJson">The local paths to fill into the host page, by their placeholders.</param>
    void ShowBanner(string adId, string? hostPagePath, string contentJson);

    void HideBanner();

    void UnloadBanner();
}
