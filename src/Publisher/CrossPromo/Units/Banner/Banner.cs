namespace Tavrel.CrossPromo;

/// <summary>A banner. It may be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(AdData ad, string placement) : WebViewAd(AdUnit.Banner, ad, placement)
{
    private static IWebViewBanner Presenter => Outside.Get<IWebViewBanner>();

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        Presenter.HideBanner();
        RaiseHidden();
    }

    public override void Destroy()
    {
        base.Destroy();
        Presenter.UnloadBanner();
    }

    private protected override void Present(string? hostPagePath, string contentJson) =>
        Presenter.ShowBanner(Identifier, hostPagePath, contentJson);
}
