/*
 * Builds the level list once LevelSelectController is initialised, and refreshes its buttons on
 * each showing and each unlock. A button ignores a state that leaves it as usable as before, so
 * changes of another kind go through ForceRefresh. The row of a level equals its index, and one
 * more button follows the last level.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace UI.LevelSelect;

/// <summary>The list of levels, which ends in a coming-soon button.</summary>
public sealed class LevelSelectPanel : Component
{
    private const int None = -1;

    /// <summary>The level to scroll to at the next showing; -1 for none.</summary>
    public static int ShowSliderOnID = None;

    /// <summary>The slide speed of each button, by its place in the list.</summary>
    public Curve guiSpeedCurve = ListRows.DefaultSpeeds;

    public LevelSelectButton originButton = null!;

    private LevelSelectController levelManager = null!;
    private ScrollView? scrollRect;

    public IReadOnlyList<LevelSelectButton> levelButtons { get; private set; } = [];

    /// <summary>
    /// The manager must be set before BuildButtons and RefreshButtons, which both read it. The
    /// board and unlock events are attached last, when there are buttons to refresh.
    /// </summary>
    public void LevelSelectControllerInitialized()
    {
        LevelSelectController.InitializedEvent -= LevelSelectControllerInitialized;
        levelManager = LevelSelectController.Instance;
        ShowSliderOnID = levelManager.CurrentSelectedLevelIndex;
        BuildButtons(levelManager.LevelParameters);
        GetInParents<BoardAnim>()?.RefreshAdditionalContent(false);
        RefreshButtons();

        BoardManager.Instance.OnBoardShow += BoardShow;
        LevelSelectController.LevelUnlockedEvent += LevelUnlockedEvent;
        LevelSelectController.LevelUnlockedByVideoEvent += LevelUnlockedByVideoEvent;
    }

    public void RefreshButtons()
    {
        foreach (var button in levelButtons)
        {
            // Covers the coming-soon button too, with an index equal to the number of levels.
            // Stars are asked for real levels only, since that index has none.
            button.SetButtonState(levelManager.IsLevelUnlocked(button.Index), levelManager.IsLevelUnlockedTemporary(button.Index));
            if (!button.itsComingSoon)
                button.ShowStars(levelManager.GetReachedStars(button.Index));
        }
    }

    public void ForceRefreshButtons()
    {
        foreach (var button in levelButtons)
            ForceRefresh(button);
    }

    public void BoardShow(Board board)
    {
        if (board != Board.levelSelect)
            return;
        // The coming-soon button counts as a row: with 20 levels there are 21 rows, so level index
        // 10 scrolls to 1 - 10 / 20 = 0.5.
        if (ShowSliderOnID != None)
            scrollRect?.ScrollToRow(ShowSliderOnID, levelButtons.Count);
        ShowSliderOnID = None;
        RefreshButtons();
    }

    public void LevelUnlockedEvent(int levelID, string levelName) => RefreshButtons();

    public void LevelUnlockedByVideoEvent(int levelID, string levelName)
    {
        // A level waiting for its video is already usable, so a plain refresh would skip it and
        // leave the video content showing. An ID outside the list is ignored.
        if (levelButtons.ElementAtOrDefault(levelID) is { } button)
            ForceRefresh(button);
    }

    public void ClickBackButton() => LevelSelectController.Instance.ButtonBack();

    protected override void OnCreate()
    {
        scrollRect = GetInChildren<ScrollView>(includeInactive: true);
        // Keeps the template out of sight until BuildButtons switches the rows on.
        originButton.Owner.SetActive(false);
        LevelSelectController.InitializedEvent += LevelSelectControllerInitialized;
    }

    protected override void OnDestroy()
    {
        // The controller's events are static and would otherwise keep calling a destroyed panel.
        LevelSelectController.InitializedEvent -= LevelSelectControllerInitialized;
        LevelSelectController.LevelUnlockedEvent -= LevelUnlockedEvent;
        LevelSelectController.LevelUnlockedByVideoEvent -= LevelUnlockedByVideoEvent;
        BoardManager.InstanceOrNull?.OnBoardShow -= BoardShow;
    }

    private void BuildButtons(LevelSelectController.LevelSettings[] levels)
    {
        // The extra button is for coming soon: 20 levels make 21 buttons, and the last one gets
        // index 20. Even with no levels there is one button, so taking the last is valid.
        levelButtons = ListRows.Multiply(originButton, levels.Length + 1);
        for (var i = 0; i < levels.Length; i++)
            levelButtons[i].Init(i, levels[i].sprite, itsComingSoon: false, levelManager.GetReachedStars(i));
        levelButtons[^1].Init(levels.Length, levelManager.ComingSoonSprite, itsComingSoon: true, starsReached: 0);

        ListRows.PrepareSlides(levelButtons, guiSpeedCurve);
        foreach (var button in levelButtons)
            button.Owner.SetActive(true);
    }

    private void ForceRefresh(LevelSelectButton button) =>
        button.SetForceButtonState(levelManager.IsLevelUnlocked(button.Index), levelManager.IsLevelUnlockedTemporary(button.Index));
}
