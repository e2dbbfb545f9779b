using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>
/// Shows videos or interstitials. Each show ends in <see cref="ShowFailed"/>, or in <see cref="Opened"/> and then <see cref="Closed"/>.
/// </summary>
/// <param name="seconds">How long the ad plays before it closes by itself; null for one that waits to be closed.</param>
public sealed class FullscreenSlot(AdType format, float? seconds) : AdSlot(format)
{
    public event Action? ShowFailed;
    public event Action? Opened;

    /// <summary>Tells whether the ad was played to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsShowing { get; private set; }

    public void Show()
    {
        var canShow = IsLoaded && AdPlayer.Trouble != AdPlayer.FailToShow && !AdOverlay.IsOpen;
        IsLoaded = false;
        if (!canShow)
        {
            MainThread.Post(() => ShowFailed?.Invoke());
            return;
        }

        IsShowing = true;
        AdOverlay.Open(seconds, stage => PlaceholderCard.Build(stage, isVideo: seconds is not null), OnClosed);
        Note("show");
        MainThread.Post(() => Opened?.Invoke());
    }

    private void OnClosed(bool playedToEnd)
    {
        IsShowing = false;
        Note(playedToEnd ? "finish" : "close");
        Closed?.Invoke(playedToEnd);
    }
}
