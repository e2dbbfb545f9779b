namespace Tavrel.CrossPromo;

/// <summary>An ad that covers the game. Only the player takes it off the screen: hiding it merely ends it for its caller.</summary>
public abstract class FullscreenAd(AdUnit unit, AdData ad, string placement) : WebViewAd(unit, ad, placement)
{
    /// <summary>Misuse is logged, never thrown at the caller.</summary>
    public sealed override void Show()
    {
        try
        {
            base.Show();
        }
        catch (InvalidOperationException misuse) when (IsDestroyed)
        {
            Log.Error(misuse.Message);
        }
    }

    public sealed override void Hide() => HideWithResult(false);

    /// <param name="result">Whether the ad was played to its end.</param>
    internal abstract void HideWithResult(bool result);
}
