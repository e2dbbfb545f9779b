/*
 * Follows the boards and plays a cross-promotion video into a texture on those chosen for it.
 * FollowBoards starts listening once the logo is gone and the plugins are ready; HandleBoardShow
 * then leads to Show or Hide. Show plays an ad at once or polls until one is available, and the
 * ad's Shown event brings the panel in.
 */
using Tavrel.CrossPromo;
using Utils;

namespace Vaulters.Sdk;

/// <summary>Shows the cross-promotion square on the chosen boards. Its panel slides in only once a video is really playing.</summary>
public sealed class CrosspromoController : Component
{
    private const string DisabledKey = "_GAME_DISABLE_RAVIO_CROSSPROMO";
    private const int TextureSize = 512;
    private const float PollSeconds = 0.5f;

    public GuiRectAnim? contentAnim;
    public List<BoardManager.Board> boardsWithCrosspromoVideo = [];
    public TextureImage rawImage = null!;

    private Texture? renderTexture;
    /// <summary>
    /// Keeps the ad's hide callback from working on the panel during teardown.
    /// </summary>
    private bool isInOnDestroy;
    private EmbeddedSquare? currentAd;
    private Sequence? waitForAdRoutine;

    private static CrossPromoService? Service => Core.GetService<CrossPromoService>();

    public static bool CanShowCrosspromo() =>
        !Variants.Current.IsChineseBuild
        && !GlimPluginsBinding.isInReview
        && GameManager.Instance.AttemptsCounter > 0
        && App.IsOnline
        && DebugController.AllowsAds
        && RemoteValueController.GetParameter(DisabledKey, toUpper: true) != "TRUE";

    public bool IsBoardWithCrosspromo(BoardManager.Board board) => boardsWithCrosspromoVideo.Contains(board);

    public void ClickedOnRavio() => currentAd?.Click();

    public void HandleBoardShow(BoardManager.Board board)
    {
        if (!GameTutorial.IsAnyTutorialEnabled && CanShowCrosspromo() && IsBoardWithCrosspromo(board))
            Show();
        else
            Hide();
    }

    public void Show()
    {
        // An ad already held is left playing when another chosen board comes up.
        if (currentAd is not null || Service is not { } service)
            return;

        if (service.IsAdAvailable(AdUnit.EmbeddedSquare))
            Play(service.GetAd<EmbeddedSquare>());
        else
            waitForAdRoutine ??= StartSequence(WaitForAd(service));
    }

    public void Hide()
    {
        waitForAdRoutine?.Stop();
        waitForAdRoutine = null;
        currentAd?.Hide();
        currentAd = null;
        contentAnim.OrNull()?.Hide();
    }

    protected override void OnCreate() => rawImage.Texture = renderTexture = new Texture("Cross-promotion", TextureSize, TextureSize);

    protected override void OnStart() => StartSequence(FollowBoards());

    protected override void OnDestroy()
    {
        isInOnDestroy = true;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
        currentAd?.Shown -= CurrentAdShown;
        currentAd?.Hide();
        (currentAd, renderTexture) = (null, null);
    }

    private IEnumerable<Wait> FollowBoards()
    {
        while (StartLogoController.IsShowed || !GlimPluginsBinding.IsReady)
            yield return Wait.Frame;
        yield return Wait.Frame;

        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        // The current board came up before the subscription, so it is handled by hand.
        HandleBoardShow(BoardManager.Instance.CurrentBoard);
    }

    private IEnumerable<Wait> WaitForAd(CrossPromoService service)
    {
        // Show has just found no ad, so the wait comes before the first check.
        do
            yield return Wait.Seconds(PollSeconds);
        while (!service.IsAdAvailable(AdUnit.EmbeddedSquare));

        // Cleared before Show, which could not start a new wait while the field still held this
        // finished one.
        waitForAdRoutine = null;
        Show();
    }

    private void Play(EmbeddedSquare? square)
    {
        // Set before the ad is shown, because CurrentAdShown reaches the ad through this field. A
        // null ad leaves the field empty, and a later Show tries again.
        currentAd = square;
        square?.Shown += CurrentAdShown;
        square?.Show(renderTexture, Owner, HideElementDisplayingAdHandler);
    }

    private void CurrentAdShown()
    {
        // Unsubscribing here makes the panel slide in once for each ad.
        currentAd?.Shown -= CurrentAdShown;
        contentAnim.OrNull()?.Show();
    }

    private void HideElementDisplayingAdHandler(EmbeddedSquare square)
    {
        if (isInOnDestroy)
            return;

        // The ad is already hidden, so it is forgotten first and Hide does not call it again.
        currentAd = null;
        Hide();
    }
}
