using Tavrel.CrossPromo;

namespace Vaulters.Publisher.Seams;

/// <summary>The platform's view for rewarded cross-promotions.</summary>
public interface IWebViewRewarded
{
    void ShowRewarded(string adId, string? hostPagePath, string contentJson, AdAction listener);
}
