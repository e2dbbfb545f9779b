using Utils;
using static Vaulters.Ui.BoardManager;

namespace Vaulters.Economy;

/// <summary>Notes when the player leaves, and decides when to offer coins for the time away.</summary>
public sealed partial class OfflineEarningsManager : PreparedSingleton<OfflineEarningsManager>
{
    private const int ShortestAbsence = 900;
    private const int MostVideoChecks = 10;

    private static readonly Board[] boardsToCheckingVideo = [Board.playMenu, Board.liveOps_playMenu];

    private static readonly Board[] ignoreOnBoards =
        [Board.offlineEarnings, Board.waitForPM, Board.gamePlay, Board.gamePlayLO, Board.rateMe, Board.resultPage];

    private static bool showedFromStartInThisSession;

    private Board boardToBack = Board.playMenu;

    /// <summary>When the player left or last took the coins, in the game's seconds; 0 for never.</summary>
    public int OfflineEarningsTimeStart
    {
        get => Preferences.GetInt("oets");
        set => Preferences.SetInt("oets", value);
    }

    private static Board CurrentBoard => BoardManager.Instance.CurrentBoard;

    private long SecondsAway => (long)GameManager.Instance.GetNowSeconds() - OfflineEarningsTimeStart;

    public bool CanShowOfflineEarnings() =>
        !GameTutorial.IsAnyTutorialEnabled
        && !RateMeController.showRateMeAtSceneReload
        && OfflineEarningsTimeStart != 0
        && !ignoreOnBoards.Contains(CurrentBoard)
        && DebugController.IsHudEnabled
        && !DebugController.IsMarketingBuild
        && SecondsAway > ShortestAbsence;

    public void TryShowOfflineEarnings(bool itsFromStart)
    {
        if (CanShowOfflineEarnings())
            RestartSequence(nameof(TryShowOfflineEarningsCor), TryShowOfflineEarningsCor(itsFromStart));
    }

    protected override void Prepare()
    {
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        BoardManager.Instance.OnBoardHide += HandleBoardHide;
        GameManager.Instance.OnGameInited += ListenForPauses;
    }

    // Leaving with the offer on screen, or its video under way, keeps the stamp, as going to the background does: the next launch
    // offers the coins again instead of losing them with the window.
    protected override void OnAppQuit()
    {
        if (!IsOfferOpen)
            Stamp();
    }

    protected override void OnDestroy()
    {
        GameManager.InstanceOrNull?.OnGameInited -= ListenForPauses;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
        BoardManager.InstanceOrNull?.OnBoardHide -= HandleBoardHide;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
    }

    private void ListenForPauses() => ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;

    private bool IsOfferOpen => showAfterVideoWatched || CurrentBoard == Board.offlineEarnings;

    private void Stamp() => OfflineEarningsTimeStart = GameManager.Instance.GetNowSeconds();

    private void ApplicationPaused(bool paused)
    {
        if (!paused)
            TryShowOfflineEarnings(itsFromStart: false);
        else if (!IsOfferOpen)
            Stamp();
    }

    private void HandleBoardShow(Board board)
    {
        if (board is Board.gamePlay or Board.gamePlayLO)
            StopSequence(nameof(TryShowOfflineEarningsCor));
        else if (board == Board.offlineEarnings)
            PresentOffer();
        else if (!showedFromStartInThisSession && boardsToCheckingVideo.Contains(CurrentBoard))
            TryShowOfflineEarnings(itsFromStart: true);
    }

    private void HandleBoardHide(Board board)
    {
        if (board is not (Board.offlineEarnings or Board.waitForPM))
            boardToBack = board;
    }

    /// <summary>The offer is there to sell its video, so it waits for one, and is dropped when none comes.</summary>
    private IEnumerable<Wait> TryShowOfflineEarningsCor(bool itsFromStart)
    {
        yield return Wait.EndOfFrame;
        for (var checks = 1; !GlimPluginsBinding.Instance.IsVideoAvailable(GlimPluginsBinding.BonusType.offline_earnings); checks++)
        {
            if (checks == MostVideoChecks)
                yield break;
            yield return Wait.RealSeconds(1);
        }

        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !MysteryBoxPanel.IsShowed);
        if (!CanShowOfflineEarnings())
            yield break;

        showedFromStartInThisSession |= itsFromStart;
        BoardManager.Instance.ShowBoard(Board.offlineEarnings);
    }
}
