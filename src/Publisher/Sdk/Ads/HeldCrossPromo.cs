using Tavrel.CrossPromo;

namespace Quarrow.Glimline;

/// <summary>The one cross-promotion of a kind of full-screen ad that is held ready to show, and listened to while it is held.</summary>
internal sealed class HeldCrossPromo<T>(CrossPromoTurns turns, Action clicked, Action shown, Action hidden, Action failed)
    where T : class, IAd
{
    public T? Ad { get; private set; }

    /// <summary>The ad that is held ready, fetched now if there is none.</summary>
    public T? Load()
    {
        if (Ad is null && turns.GetAd() is T ad)
        {
            Ad = ad;
            ad.Clicked += clicked;
            ad.Shown += shown;
            ad.Hidden += hidden;
            ad.ShowFailed += failed;
        }

        return Ad;
    }

    /// <returns>Whether there was an ad to show.</returns>
    public bool TryShow()
    {
        var ad = Load();
        ad?.Show();
        return ad is not null;
    }

    public void Destroy()
    {
        if (Ad is not { } ad)
            return;

        ad.Clicked -= clicked;
        ad.Shown -= shown;
        ad.Hidden -= hidden;
        ad.ShowFailed -= failed;
        ad.Destroy();
        Ad = null;
    }
}
