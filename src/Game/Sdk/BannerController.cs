/*
 * Decides on each board change whether the banner and its background are out. OnStart hides the
 * background and follows the board manager; once the plugins are ready, the remote values are read
 * and a delayed refresh runs the same decision for the current board. HandleBoardShow is the one
 * place where that decision is made.
 */
using System.Globalization;
using Utils;

namespace Vaulters.Sdk;

/// <summary>Asks for the banner on the boards that have room for one, and sends it away on the others.</summary>
public sealed class BannerController : SceneSingleton<BannerController>
{
    private const string BOARDS_PARAMETER = "_GAME_BANNER_BOARDS_CONFIG";
    private const string BANNER_PARAMETER = "_GAME_SHOW_BANNER_BACKGROUND";
    private const float SecondsToFirstRefresh = 1;

    /// <summary>
    /// Stays in force unless the remote list parses as a whole.
    /// </summary>
    public List<BoardManager.Board> boardsWithBanner = [];
    public SceneObject? bannerBG;
    public SceneObject? editorBannerTest;
    public bool showBannerBAckground;

    private GuiImageAnim? BGImageAnim;

    /// <summary>Whether the background behind the banner is out.</summary>
    public bool BannerIsShown => BGImageAnim?.show == true;

    public void RefreshBanner() => HandleBoardShow(BoardManager.Instance.currentBoard);

    public void RefreshBanner(float delay)
    {
        // Dropping the pending call first leaves one refresh, timed from the latest request.
        CancelCalls(RefreshBanner);
        CallAfter(delay, RefreshBanner);
    }

    public void ShowBannerBG()
    {
        if (showBannerBAckground)
            BGImageAnim?.Show();
    }

    public void HideBannerBG() => BGImageAnim?.Hide();

    protected override void OnStart()
    {
        editorBannerTest?.SetActive(false);
        BGImageAnim = bannerBG?.Get<GuiImageAnim>();
        BGImageAnim?.HideImmediately();
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        GlimPluginsBinding.WhenReady(HandlePluginMenagerReady);
    }

    protected override void OnDestroy()
    {
        GlimPluginsBinding.InitializationEvent -= HandlePluginMenagerReady;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    /// <returns>Null unless every piece is a number.</returns>
    private static List<BoardManager.Board>? ParseBoards(string numbers)
    {
        var boards = new List<BoardManager.Board>();
        foreach (var piece in numbers.Split(';'))
        {
            // One bad piece rejects the whole list: "3;7" gives two boards, while "3;x" gives null
            // and the caller keeps the list it has.
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                return null;
            boards.Add((BoardManager.Board)number);
        }

        return boards;
    }

    private void HandlePluginMenagerReady()
    {
        if (!GlimPluginsBinding.IsReady)
            return;

        boardsWithBanner = ParseBoards(RemoteValueController.GetParameter(BOARDS_PARAMETER)) ?? boardsWithBanner;
        // A missing value keeps the current setting. Any other text than "TRUE", in whatever
        // letter case, switches the background off.
        if (RemoteValueController.GetParameter(BANNER_PARAMETER, "", toUpper: true) is { Length: > 0 } background)
            showBannerBAckground = background == "TRUE";
        RefreshBanner(SecondsToFirstRefresh);
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        // Until the plugins are ready no board belongs, so early board changes only hide.
        var belongs = GlimPluginsBinding.IsReady && boardsWithBanner.Contains(board)
            && GameManager.Instance.AttemptsCounter > 1 && App.IsOnline;
        if (!belongs)
            GlimPluginsBinding.Instance.HideBanner();

        // ShowBanner can refuse even on a listed board, for instance before the first interstitial
        // has closed. The background follows its answer, so that it never slides out for a banner
        // that was not asked for.
        if (belongs && GlimPluginsBinding.Instance.ShowBanner())
            ShowBannerBG();
        else
            HideBannerBG();
    }
}
