namespace Tavrel.CrossPromo;

/// <summary>Leaves out the apps that the player has already. When the device cannot tell, the ad is shown.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            return Outside.Find<INativeUtilities>()?.IsAppInstalled(args.bundleId ?? "") != true;
        }
        catch (Exception)
        {
            return true;
        }
    }
}
