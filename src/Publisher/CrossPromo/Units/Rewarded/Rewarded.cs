namespace Tavrel.CrossPromo;

/// <summary>A full-screen ad that earns a reward when it is played to its end.</summary>
public sealed class Rewarded(AdData ad, string placement) : FullscreenAd(AdUnit.Rewarded, ad, placement)
{
    /// <summary>Raised just before <see cref="IAd.Hidden"/>, with whether the reward was earned.</summary>
    public event Action<bool>? HiddenWithResult;

    /// <summary>Whether the last close earned the reward.</summary>
    public bool GrantReward { get; private set; }

    internal override void HideWithResult(bool result)
    {
        GrantReward = result;
        IsDestroyed = true;
        HiddenWithResult?.Invoke(result);
        RaiseHidden();
    }

    private protected override void Present(string? hostPagePath, string contentJson) =>
        Outside.Get<IWebViewRewarded>().ShowRewarded(Identifier, hostPagePath, contentJson, RewardedAndroidListner.OnAdEventReceived);
}
