using System.Runtime.CompilerServices;

namespace Tavrel.CrossPromo;

/// <summary>Receives a presenter's messages by method name, each with an ad's id. Without a controller they are only logged.</summary>
public abstract class PresenterProxy<TAd> : Component where TAd : WebViewAd
{
    private WebViewAdController<TAd>? controller;

    public void Initialize(WebViewAdController<TAd> adController) => controller = adController;

    public void Deinitialize() => controller = null;

    private protected void Forward(string adId, string eventId, bool data = false, [CallerMemberName] string message = "")
    {
        Log.InfoFormat("[CP] Managed - {0} `{1}`", message, adId);
        controller?.Handle(adId, eventId, data.ToString());
    }
}
