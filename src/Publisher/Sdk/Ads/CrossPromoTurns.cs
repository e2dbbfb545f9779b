using System.Globalization;
using Tavrel.CrossPromo;

namespace Quarrow.Glimline;

/// <summary>
/// The every-N-th rule of one kind of full-screen ad. From 1 up, every N-th ad is a cross-promotion, which also stands in when the
/// provider has none; at 0 it only stands in; below 0 there is no cross-promotion.
/// </summary>
internal sealed class CrossPromoTurns(string intervalKey, AdUnit unit)
{
    private const int Never = -1;

    private int interval = Never;

    /// <summary>The provider's ads since the last cross-promotion.</summary>
    private int normalAdsCounter;

    /// <returns>Whether a new interval was read that gives cross-promotions turns of their own.</returns>
    public bool ReadInterval()
    {
        var text = GlimSDK.GetParameter(intervalKey);
        if (text.Length == 0)
            return false;

        interval = int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) ? parsed : Never;
        return interval > 0;
    }

    public IAd? GetAd() => interval >= 0 ? Core.GetService<CrossPromoService>()?.GetAd(unit) : null;

    /// <summary>Shows from whichever source's turn it is, or else from the other. Each source tells whether it had an ad.</summary>
    public bool Show(Func<bool> showCrossPromo, Func<bool> showNormal)
    {
        var isTurn = interval >= 1 && normalAdsCounter + 1 >= interval;
        return (isTurn && TryCrossPromo()) || TryNormal() || (interval >= 0 && TryCrossPromo());

        bool TryCrossPromo() => Counted(showCrossPromo(), 0);

        bool TryNormal() => Counted(showNormal(), normalAdsCounter + 1);
    }

    private bool Counted(bool shown, int counter)
    {
        if (shown)
            normalAdsCounter = counter;
        return shown;
    }
}
