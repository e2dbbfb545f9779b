/*
 * Shows reward videos and works out how each one ended. ShowVideo either presents a video or
 * reports a failure, and the derived provider then calls the On methods and, after closing,
 * ReportVideoEnd. The outcome rests on wasRewarded, which is read only after a short wait. Two
 * counters in the preferences follow shown and cancelled videos across sessions.
 */
namespace Quarrow.Glimline;

public abstract partial class MediationProvider
{
    protected const string ShowedVideosKey = "glimsdk_showed_video";
    protected const string CanceledVideosKey = "glimsdk_canceled_video";

    /// <summary>Some networks grant the reward only after they have closed the video.</summary>
    private const float LateRewardSeconds = 1;

    private bool isVideoShowed;
    private bool wasRewarded;
    private string lastRewardedPlacement = "";

    public event Action? VideoCachedSuccessfulEvent;
    public event Action? VideoCachedFailEvent;
    public event Action<string>? VideoDisplayEvent;
    public event Action? VideoSuccessEvent;
    public event Action<string>? VideoFailEvent;
    public event Action? VideoCaneceledEvent;
    public event Action? VideoClickEvent;
    public event Action? GetVideoRequestEvent;

    public abstract bool IsVideoAvailable(string placement);

    public bool IsVideoShowed() => isVideoShowed;

    public void ShowVideo(string placement)
    {
        if (!HasStarted)
            return;

        Note($"ShowVideo :: {placement}");
        // Stored before the availability check, because the failure event carries it too.
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            Note("ShowVideo :: no video");
            FailVideo();
            return;
        }

        isVideoShowed = true;
        OnGetVideoRequestEvent();
        // Cleared before presenting, so that a reward from an earlier video does not count for
        // this one.
        wasRewarded = false;
        // Counted before the video opens; OnVideoPlayFailed takes it back if the show fails.
        Count(ShowedVideosKey, +1);
        PresentVideo(placement);
        Note("ShowVideo :: requested");
    }

    protected abstract void PresentVideo(string placement);

    protected void OnGetVideoRequestEvent() => GetVideoRequestEvent?.Invoke();

    protected void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected void OnVideoCachedFailEvent() => VideoCachedFailEvent?.Invoke();

    protected void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    protected void OnVideoDisplayEvent() => VideoDisplayEvent?.Invoke(lastRewardedPlacement);

    protected void OnRewardGranted() => wasRewarded = true;

    protected void OnVideoClosed() => isVideoShowed = false;

    protected void OnVideoPlayFailed()
    {
        isVideoShowed = false;
        FailVideo();
        Count(ShowedVideosKey, -1);
    }

    /// <summary>
    /// Reads the flag when the wait ends rather than at closing: a reward granted 0.4 seconds after
    /// closing still gives success. Otherwise the video is counted and reported as cancelled.
    /// </summary>
    protected void ReportVideoEnd() => this.AfterRealSeconds(LateRewardSeconds, () =>
    {
        if (wasRewarded)
        {
            VideoSuccessEvent?.Invoke();
        }
        else
        {
            Count(CanceledVideosKey, +1);
            VideoCaneceledEvent?.Invoke();
        }
    });

    private static void Count(string key, int step) => Preferences.SetInt(key, Preferences.GetInt(key) + step);

    /// <summary>
    /// Deferred to the end of the frame, so ShowVideo returns before its caller hears of the
    /// failure.
    /// </summary>
    private void FailVideo() => this.AtEndOfFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));
}
