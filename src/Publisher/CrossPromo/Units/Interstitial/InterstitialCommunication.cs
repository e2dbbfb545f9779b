/*
 * Maps the interstitial presenter's messages to AdEvents ids for the controller; OnAdHidden leaves
 * Forward's data at false, so a close carries no reward.
 */
namespace Tavrel.CrossPromo;

/// <summary>The messages of the interstitial presenter.</summary>
public sealed class InterstitialCommunication : PresenterProxy<Interstitial>
{
    public void OnAdShown(string id) => Forward(id, AdEvents.Shown, true);

    public void OnAdFailedToShow(string id) => Forward(id, AdEvents.Shown, false);

    public void OnAdClicked(string id) => Forward(id, AdEvents.Click);

    public void OnAdHidden(string id) => Forward(id, AdEvents.Hidden);
}
