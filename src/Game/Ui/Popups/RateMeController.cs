/*
 * Decides when a rating request is due and runs the board that makes it. CanShowRateMe only
 * answers the question; the request itself travels across the scene reload in the static
 * showRateMeAtSceneReload, which ShowWhenDue reads shortly after the new instance starts.
 * ShowRateMeBoard remembers the current board, and each button goes back to it through
 * HideRateMeBoard. BoardShow listens to the board manager and picks the layout with or without
 * stars.
 */
using Utils;
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Ui;

/// <summary>Asks the player for a rating. The end of a run decides that it is due; it shows after the reload that follows.</summary>
public sealed class RateMeController : SceneSingleton<RateMeController>
{
    private const string RatedKey = "rated";
    private const int Never = -1;
    private const float SecondsAfterLoad = 0.12f;

    /// <summary>
    /// Static, as the instance that starts after the reload has to find it still set.
    /// </summary>
    public static bool showRateMeAtSceneReload;

    /// <summary>The next check passes whatever the number of runs.</summary>
    public static bool forceShowRateMe;

    public SceneObject[] rateMeWithStars = [];
    public SceneObject[] rateMeWithoutStars = [];
    public bool ENABLE_RATE_ME;
    public bool SHOW_RATE_POPUP_WITH_STARS;

    /// <summary>The run after which to ask first; -1 for never.</summary>
    public int FIRST_RATE_ME_POPUP_ATTEMPT = 10;

    /// <summary>Runs between one asking and the next; -1 or 0 for never again.</summary>
    public int RATE_ME_POPUP_ATTEMPT_INTERVAL = 15;

    public bool SHOW_ONLY_ON_WIN;

    private Board boardToBack;

    /// <summary>The player has rated the game or declined for good.</summary>
    public bool Rated
    {
        get => Preferences.GetInt(RatedKey) == 1;
        set => Preferences.SetInt(RatedKey, value ? 1 : 0);
    }

    public void Init()
    {
        // Each field is passed as its own fallback, so the value set on the object stays when
        // there is no remote one.
        ENABLE_RATE_ME = RemoteValueController.GetParameter("_GAME_RATE_ME_ENABLED", ENABLE_RATE_ME);
        SHOW_RATE_POPUP_WITH_STARS = RemoteValueController.GetParameter("_GAME_RATE_ME_WITH_STARS", SHOW_RATE_POPUP_WITH_STARS);
        FIRST_RATE_ME_POPUP_ATTEMPT = RemoteValueController.GetParameter("_GAME_RATE_ME_FIRST_ATTEMPT", FIRST_RATE_ME_POPUP_ATTEMPT);
        RATE_ME_POPUP_ATTEMPT_INTERVAL =
            RemoteValueController.GetParameter("_GAME_RATE_ME_ATTEMPT_INTERVAL", RATE_ME_POPUP_ATTEMPT_INTERVAL);
        SHOW_ONLY_ON_WIN = RemoteValueController.GetParameter("_GAME_RATE_ME_ONLY_ON_WIN", SHOW_ONLY_ON_WIN);
    }

    public bool CanShowRateMe()
    {
        if (Variants.Current.IsChineseBuild || GameTutorial.IsAnyTutorialEnabled || !ENABLE_RATE_ME)
            return false;
        if (GlimPluginsBinding.isInReview || Rated)
            return false;
        // With SHOW_ONLY_ON_WIN the run count is not consulted at all: only the forced flag,
        // raised after a win, lets the request through.
        return forceShowRateMe || (!SHOW_ONLY_ON_WIN && IsDueAfter(GameManager.Instance.AttemptsCounter));
    }

    /// <summary>The result pages call this after a win.</summary>
    public void TryForceRateMeOnNextAttempt() => forceShowRateMe |= SHOW_ONLY_ON_WIN;

    public void ShowRateMeBoard()
    {
        boardToBack = BoardManager.Instance.CurrentBoard;
        BoardManager.Instance.ShowBoard(Board.rateMe);
    }

    /// <summary>
    /// Going back to rateMe would only open the request again, and waitForPM is not returned to
    /// either; both lead to the play menu.
    /// </summary>
    public void HideRateMeBoard() =>
        BoardManager.Instance.ShowBoard(boardToBack is Board.waitForPM or Board.rateMe ? Board.playMenu : boardToBack);

    public void ButtonRateUs()
    {
        SfxManager.PlayClick();
        GlimPluginsBinding.Instance.DisplayAppReviewPage();
        HideRateMeBoard();
        // Kept in the preferences, so CanShowRateMe refuses from now on, in later sessions too.
        // ButtonLater leaves it unset, and the request can come back.
        Rated = true;
    }

    public void ButtonClose()
    {
        ButtonLater();
        Rated = true;
    }

    public void ButtonLater()
    {
        SfxManager.PlayClick();
        HideRateMeBoard();
    }

    protected override void OnStart()
    {
        BoardManager.Instance.OnBoardShow += BoardShow;
        GlimPluginsBinding.WhenReady(Init);
        StartSequence(ShowWhenDue());
    }

    protected override void OnDisable()
    {
        // The board manager may be gone before this object, hence the null check.
        BoardManager.InstanceOrNull?.OnBoardShow -= BoardShow;
        GlimPluginsBinding.InitializationEvent -= Init;
    }

    private bool IsDueAfter(int runs)
    {
        var (sinceFirst, interval) = (runs - FIRST_RATE_ME_POPUP_ATTEMPT, RATE_ME_POPUP_ATTEMPT_INTERVAL);
        // With a first run of 10 and an interval of 15, runs 10, 25 and 40 are due; with an
        // interval of 0 or -1, only run 10. Testing the interval first also keeps the remainder
        // from dividing by zero. Never needs its own test: with -1 as the first run, run 14 would
        // give 15 and count as due.
        return FIRST_RATE_ME_POPUP_ATTEMPT != Never && (sinceFirst == 0 || (sinceFirst > 0 && interval > 0 && sinceFirst % interval == 0));
    }

    private IEnumerable<Wait> ShowWhenDue()
    {
        yield return Wait.RealSeconds(SecondsAfterLoad);
        if (!showRateMeAtSceneReload)
            yield break;
        // Waits for the mystery box panel to close, so that the board does not open during it.
        while (MysteryBoxPanel.IsShowed)
            yield return Wait.Frame;
        // Cleared before the board opens, so that the next reload does not ask again.
        showRateMeAtSceneReload = forceShowRateMe = false;
        ShowRateMeBoard();
    }

    private void BoardShow(Board board)
    {
        if (board != Board.rateMe)
            return;
        // Also cleared here, as the board can be opened without passing through ShowWhenDue.
        forceShowRateMe = false;
        rateMeWithStars.SetAllActive(SHOW_RATE_POPUP_WITH_STARS);
        rateMeWithoutStars.SetAllActive(!SHOW_RATE_POPUP_WITH_STARS);
    }
}
