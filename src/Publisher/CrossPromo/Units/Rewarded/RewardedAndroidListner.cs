namespace Tavrel.CrossPromo;

/// <summary>What the presenter is given with each rewarded ad, to report to.</summary>
public static class RewardedAndroidListner
{
    public static void OnAdEventReceived(string adId, string eventId, string data)
    {
        LogConsole.Info($"ENTER callback OnAndroidAdEventReceived: {adId} {eventId} {data}");
        RewardedController.HandleAdEvent(adId, eventId, data);
    }
}
