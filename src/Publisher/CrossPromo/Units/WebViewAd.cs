using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo;

/// <summary>An ad that one of the platform's presenters shows: a host page around a creative. It counts one impression at most.</summary>
public abstract class WebViewAd(AdUnit unit, AdData ad, string placement) : AdBase(ad.DisplayedAt(placement))
{
    /// <summary>The placeholder in the host page for the creative's path.</summary>
    public const string CreativePlaceholder = "$asset_path_0$";

    private readonly string? localHostAssetUrl = ad.localHostAssetUrl;
    private readonly string? localContentAssetUrl = ad.localContentAssetUrl;
    private bool impressionTracked;

    /// <summary>What the presenter knows the ad by.</summary>
    public string Identifier { get; } = Guid.NewGuid().ToString();

    /// <summary>Returns at once; the outcome is <see cref="IAd.Shown"/> or <see cref="IAd.ShowFailed"/>.</summary>
    public override void Show()
    {
        if (!CheckUsable())
            return;

        var contentJson = Json.SerializeToString(new Dictionary<string, string?> { [CreativePlaceholder] = localContentAssetUrl });
        Log.InfoFormat("[CP] Show {0} with id {1}.\nHost asset {2}\nContents:{3}", NameOf(unit), Identifier, localHostAssetUrl,
            contentJson);
        Present(localHostAssetUrl, contentJson);
    }

    public sealed override void Click() => ClickAsync().Detach();

    public override void Destroy() => IsDestroyed = true;

    public sealed override void Impress()
    {
        if (impressionTracked)
            return;

        impressionTracked = true;
        CrossPromoService.Running?.ExecuteImpression(unit, CurrentlyDisplayedAdInfo);
    }

    internal static string NameOf(AdUnit unit) => unit.ToString().ToLowerInvariant();

    internal void OnExecuted(bool success)
    {
        if (!success)
        {
            RaiseShowFailed();
            return;
        }

        Impress();
        RaiseShown();
    }

    private protected abstract void Present(string? hostPagePath, string contentJson);

    private async Task ClickAsync()
    {
        try
        {
            await CrossPromoService.Running!.ExecuteClickAsync(unit, CurrentlyDisplayedAdInfo);
            RaiseClicked();
        }
        catch (Exception error)
        {
            Log.ErrorFormat(ClickFailed, error);
        }
    }
}
