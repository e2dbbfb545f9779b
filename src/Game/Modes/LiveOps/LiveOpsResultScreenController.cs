/*
 * Runs the result page from its showing to the way out. HandleBoardShow starts ShowPage, which
 * waits, computes the amounts on the first showing and then picks the buttons by videoAdWasUsed.
 * The get button pays and moves on at once. The video button only marks the attempt and asks for
 * the ad; AddVideoReward pays for it, and VideoAdCancelOrFail takes the mark back. GoOn then
 * restarts the level or leaves the event.
 */
namespace Vaulters.Modes;

/// <summary>The result page of a mission: it pays the reward, offers to multiply it by a video, and leads on or out of the event.</summary>
public sealed partial class LiveOpsResultScreenController : SceneSingleton<LiveOpsResultScreenController>
{
    private const BoardManager.Board OwnBoard = BoardManager.Board.liveOps_resultPage;
    private const float FirstShowingDelay = 1.5f;
    private const float LaterShowingDelay = 0.25f;

    public GuiRectAnim getButtonAnim = null!;
    public GuiRectAnim videoButtonAnim = null!;
    /// <summary>Says what the video has paid.</summary>
    public GuiRectAnim videoAdRewardAnim = null!;
    /// <summary>Takes the place of the other two buttons after a video.</summary>
    public GuiRectAnim continueButtonAnim = null!;
    public GuiRectAnim boardAnim = null!;

    private bool showBoardAnimOnlyOnce = true;
    private bool videoAdWasUsed;
    private BoardManager? boards;

    private GuiRectAnim[] Controls => [getButtonAnim, videoButtonAnim, videoAdRewardAnim, continueButtonAnim];

    public void ButtonGet()
    {
        SfxManager.PlayClick();
        Pay(EventManager.EventType.LIVE_OPS_RESULT_GET, totalGetReward, multiplier: 1, withAnim: false);
        GameManager.Instance.PrepareRateMeOrInterstitial();
        GoOn();
    }

    public void ButtonVideoAd()
    {
        SfxManager.PlayClick();
        // Set before the video is asked for, so that the page, when shown again, offers the
        // continue button in place of the other two.
        videoAdWasUsed = true;
        GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.live_ops_result);
    }

    public void ButtonContinue()
    {
        SfxManager.PlayClick();
        GlimPluginsBinding.showInterstitialAd = false;
        GoOn();
    }

    public void AddVideoReward()
    {
        videoButtonAnim.Hide();
        Pay(EventManager.EventType.LIVE_OPS_RESULT_MULTIPLIER, totalVideoReward, currentVideoMultiplier, withAnim: true);
    }

    public void VideoAdCancelOrFail()
    {
        // The button returns only while this page is the current board. The mark is taken back
        // either way, so a later showing offers both buttons again.
        if (BoardManager.Instance.CurrentBoardIs(OwnBoard))
            videoButtonAnim.Show();

        videoAdWasUsed = false;
    }

    public void HandleBoardShow(BoardManager.Board board)
    {
        if (board == OwnBoard)
            RestartSequence(nameof(ShowPage), ShowPage());
    }

    public void HandleBoardHide(BoardManager.Board board)
    {
        if (board == OwnBoard)
            Controls.Hide();
    }

    protected override void OnStart()
    {
        boards = BoardManager.Instance;
        boards.OnBoardShow += HandleBoardShow;
        boards.OnBoardHide += HandleBoardHide;
        Controls.HideImmediately();
        boardAnim.HideImmediately();
    }

    protected override void OnDestroy()
    {
        boards?.OnBoardShow -= HandleBoardShow;
        boards?.OnBoardHide -= HandleBoardHide;
    }

    private static void GoOn()
    {
        // Set by LiveOpsSuccess with the variant's last win; after a loss or an earlier win it is
        // false and the level restarts.
        if (LiveOpsManager.Instance.allMissionsDone)
            LiveOpsManager.Instance.DisableLiveOps();
        else
            GameManager.Instance.RestartLevel();
    }

    private IEnumerable<Wait> ShowPage()
    {
        yield return Wait.RealSeconds(showBoardAnimOnlyOnce ? FirstShowingDelay : LaterShowingDelay);

        boardAnim.Show();
        // Left out on later showings: computing again would arm the payment a second time and
        // could draw another multiplier than the one already shown.
        if (showBoardAnimOnlyOnce)
            ComputePage();

        showBoardAnimOnlyOnce = false;
        SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonSlide);
        getButtonAnim.SetShown(!videoAdWasUsed);
        videoButtonAnim.SetShown(!videoAdWasUsed);
        continueButtonAnim.SetShown(videoAdWasUsed);
        videoAdRewardAnim.SetShown(videoAdWasUsed);
    }
}
