/*
 * Plays promotional videos one after another through a single IVideoPlayer on the caller's host.
 * Show keeps the caller's hide callback and starts the player on the main thread; from there the
 * player's Started, Failed and Ended events drive impressions, the queue and the next video. The
 * same square object lives through all of them, since Next swaps in another ad's URL and info.
 * Hide ends it for good, and Destroy is the same call.
 */
using Tavrel.Utility;

namespace Tavrel.CrossPromo;

/// <summary>
/// Plays video after video into a texture of the caller's, until it is hidden. Each video that starts is shown and counted.
/// </summary>
public sealed class EmbeddedSquare(AdData ad, string placement) : AdBase(ad.DisplayedAt(placement))
{
    /// <summary>
    /// Changes together with CurrentlyDisplayedAdInfo in Next, so that impressions and clicks are
    /// counted for the video that is playing.
    /// </summary>
    private string? assetUrl = ad.localContentAssetUrl;
    private IVideoPlayer? videoPlayer;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;
    /// <summary>
    /// Starts out completed so that the first click passes the check in Click.
    /// </summary>
    private Task currentClickTask = Task.CompletedTask;

    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>Without <see cref="AutoDisplayNextCreation"/>: whether the video loops, or the square hides at its end.</summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    private static CrossPromoService? Service => CrossPromoService.Running;

    /// <summary>Refused: a square needs somewhere to play.</summary>
    public override void Show() => Exceptions.Throw(new NotSupportedException(
        "Treat this ad as an EmbeddedSquare, and call its Show with a target texture and a host object."));

    /// <summary>May be called from any thread.</summary>
    /// <param name="host">Carries the video player.</param>
    /// <param name="hideElementDisplayingAdHandler">Takes away whatever shows the texture.</param>
    public void Show(Texture? targetTexture, SceneObject? host, Action<EmbeddedSquare>? hideElementDisplayingAdHandler)
    {
        if (!CheckShowable())
            return;

        if (hideElementDisplayingAdHandler is null || !host.Exists() || targetTexture is null)
        {
            // Names the first missing argument in the order handler, host, texture: with both host
            // and texture missing, the host is reported.
            Exceptions.Throw(new ArgumentNullException(hideElementDisplayingAdHandler is null
                ? nameof(hideElementDisplayingAdHandler)
                : host.Exists() ? nameof(targetTexture) : nameof(host)));
            return;
        }

        hideElementDisplayingAd = hideElementDisplayingAdHandler;
        ThreadUtility.ExecuteOnMainThread(() => StartPlayer(host, targetTexture));
    }

    /// <summary>Does nothing while an earlier click is still being followed.</summary>
    public override void Click()
    {
        try
        {
            if (!CheckUsable() || !currentClickTask.IsCompleted)
                return;

            // The ad info is handed over before FollowClick can move to the next video, so the
            // click counts for the one that was clicked. With no running service the task is
            // already complete and blocks no later click.
            currentClickTask = Service?.ExecuteClickAsync(AdUnit.EmbeddedSquare, CurrentlyDisplayedAdInfo) ?? Task.CompletedTask;
            RaiseClicked();
            FollowClick();
        }
        catch (Exception error)
        {
            Log.ErrorFormat(ClickFailed, error);
        }
    }

    public override void Hide()
    {
        if (!CheckUsable())
            return;

        // Set before the callback and Hidden run, so that code called from them already finds the
        // square destroyed.
        IsDestroyed = true;
        videoPlayer?.Remove();
        videoPlayer = null;
        // Takes the callback and clears it in one step, so one Show leads to one call at most,
        // even if Hide is entered twice.
        Interlocked.Exchange(ref hideElementDisplayingAd, null)?.Invoke(this);
        RaiseHidden();
    }

    public override void Destroy() => Hide();

    /// <summary>Counts only when the square does not count by itself.</summary>
    public override void Impress()
    {
        if (CheckUsable() && !AutoExecuteImpression)
            ExecuteImpression();
    }

    private bool CheckShowable()
    {
        if (CheckUsable())
            return true;

        RaiseShowFailed();
        return false;
    }

    private void ExecuteImpression() => Service?.ExecuteImpression(AdUnit.EmbeddedSquare, CurrentlyDisplayedAdInfo);

    private void StartPlayer(SceneObject host, Texture target)
    {
        // Hide may have run while this call waited for the main thread; a player added now would
        // have nothing left to remove it.
        if (IsDestroyed)
            return;

        // A repeated Show replaces the earlier player, so the square has one at a time.
        videoPlayer?.Remove();
        videoPlayer = Outside.Get<IVideoPlayerSource>().AddPlayer(host, target);
        videoPlayer.Started += OnVideoStarted;
        videoPlayer.Failed += OnVideoFailed;
        videoPlayer.Ended += OnVideoEnded;
        Play();
    }

    private void Play()
    {
        // Set anew for each video, so a changed property takes effect at the next Play. With both
        // properties at their default of true the video does not loop, and its end leads to Next.
        videoPlayer?.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        videoPlayer?.Play(assetUrl);
    }

    private void OnVideoStarted()
    {
        RaiseShown();
        Log.InfoFormat("[CP] Show embedded square with promoted app id {0}.", CurrentlyDisplayedAdInfo.promotedAppId);
        if (AutoExecuteImpression)
            ExecuteImpression();
    }

    /// <summary>No impression will move the queue on, and the broken video must not keep the others from their turns.</summary>
    private void OnVideoFailed()
    {
        Service?.GetAdUnitController(AdUnit.EmbeddedSquare).AdvanceQueue(CurrentlyDisplayedAdInfo.placementIdentifier);
        RaiseShowFailed();
        // A ShowFailed handler may already have hidden the square.
        if (!IsDestroyed)
            Hide();
    }

    /// <summary>
    /// The case left out is manual mode with looping, where the player itself repeats the video.
    /// </summary>
    private void OnVideoEnded()
    {
        if (AutoDisplayNextCreation)
            Next();
        else if (!LoopCreationInManualMode)
            Hide();
    }

    private void Next()
    {
        if (!CheckShowable())
            return;

        // The fetched square is never shown: it only carries the next URL and ad info. Without a
        // running service or a ready ad, the square hides.
        if (Service?.GetAd<EmbeddedSquare>(CurrentlyDisplayedAdInfo.placementIdentifier) is not { } next)
        {
            Hide();
            return;
        }

        (assetUrl, CurrentlyDisplayedAdInfo) = (next.assetUrl, next.CurrentlyDisplayedAdInfo);
        Play();
    }

    private void FollowClick()
    {
        // A missing configuration counts as ShowNextVideo, so a click then moves on even when
        // AutoDisplayNextCreation is off.
        switch (CrossPromoConfigNode.Current.embeddedSquareConfiguration?.behaviourOnClick)
        {
            case EmbeddedSquareBehaviourOnClick.DoNothing:
                break;
            case EmbeddedSquareBehaviourOnClick.Hide:
                Hide();
                break;
            case EmbeddedSquareBehaviourOnClick.ShowNextVideo or null:
                Next();
                break;
            case var unknown:
                Exceptions.Throw(
                    new ArgumentOutOfRangeException(nameof(EmbeddedSquareAdUnitConfiguration.behaviourOnClick), unknown, null));
                break;
        }
    }
}
