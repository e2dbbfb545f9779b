/*
 * Turns each message of the banner presenter into an AdEvents id and passes it, with the ad's id,
 * through Forward to the controller given to Initialize.
 */
namespace Tavrel.CrossPromo;

/// <summary>The messages of the banner presenter.</summary>
public sealed class BannerCommunication : PresenterProxy<Banner>
{
    public void OnBannerShown(string id) => Forward(id, AdEvents.Shown, true);

    public void OnBannerFailedToShow(string id) => Forward(id, AdEvents.Shown, false);

    public void OnBannerClicked(string id) => Forward(id, AdEvents.Click);

    public void OnBannerOverriden(string id) => Forward(id, AdEvents.Override);

    public void OnBannerUnloaded(string id) => Forward(id, AdEvents.Unloaded);
}
