/*
 * Finds levels that are new since the last launch and badges both the entry to the list and the
 * levels themselves. The highest level count, the entry badge and a mark for each known level are
 * kept in the preferences, so badges last across launches until the list is left. Level buttons
 * hear of changes through the two static events.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace UI.LevelSelect;

/// <summary>Marks the way to the level list, and the levels in it, when an update has added levels that the player has not seen.</summary>
public sealed class LevelSelectPanelBadge : SceneSingleton<LevelSelectPanelBadge>
{
    public SceneObject[] badgeObjects = [];

    private readonly PrefsValue levelsSeen = new("LevelSelectCount", 0);
    private readonly PrefsValue showsBadge = new("LevelSelectBadge", false);
    /// <summary>
    /// Empty until the controller is initialised; CanShowLevelBadge answers false for any index
    /// until then.
    /// </summary>
    private LevelSelectController.LevelSettings[] levelParams = [];

    /// <summary>Tells every button's badge to find its level.</summary>
    public static event Action? InitializeLevelButtonBadgeEvent;

    /// <summary>Switches the badge of the level with that index.</summary>
    public static event Action<int, bool>? LevelButtonBadgeEvent;

    /// <summary>The most levels that this installation has had; 0 before its first launch.</summary>
    public int LevelSelectCount { get => levelsSeen.ValueInt; set => levelsSeen.ValueInt = value; }

    public bool CanShowBadge { get => showsBadge.ValueBool; set => showsBadge.ValueBool = value; }

    /// <summary>
    /// A level without a stored mark reads as 0, which means new. The range check comes first
    /// because KnownKey indexes the array.
    /// </summary>
    public bool CanShowLevelBadge(int index) => index >= 0 && index < levelParams.Length && Preferences.GetInt(KnownKey(index)) == 0;

    /// <summary>
    /// The stored value is inverted: 0 shows the badge and 1 marks the level as known. The index
    /// must be within levelParams.
    /// </summary>
    public void CanShowLevelBadge(int index, bool state) => Preferences.SetInt(KnownKey(index), state ? 0 : 1);

    public void SetBadge(bool state) => badgeObjects.SetAllActive(state);

    public void LevelSelectControllerInitialized()
    {
        // Badges must know their index before the loop below addresses them by it.
        InitializeLevelButtonBadgeEvent?.Invoke();
        levelParams = LevelSelectController.Instance.LevelParameters;
        // On a first launch nothing counts as new. Later, a stored 10 against 12 levels turns the
        // entry badge on and raises the count to 12.
        if (LevelSelectCount == 0)
            MarkAllKnown();
        else if (LevelSelectCount < levelParams.Length)
            CanShowBadge = true;
        // A build with fewer levels doesn't lower the count, so returning to the old number raises
        // no badge.
        LevelSelectCount = Math.Max(LevelSelectCount, levelParams.Length);

        SetBadge(CanShowBadge);
        // Runs one past the last level to reach the coming-soon button, whose badge is switched
        // off.
        for (var i = 0; i <= levelParams.Length; i++)
            LevelButtonBadgeEvent?.Invoke(i, CanShowLevelBadge(i));
    }

    public void BoardHide(Board board)
    {
        if (board != Board.levelSelect)
            return;
        SetBadge(false);
        MarkAllKnown();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelSelectController.InitializedEvent += LevelSelectControllerInitialized;
        BoardManager.Instance.OnBoardHide += BoardHide;
    }

    protected override void OnDestroy()
    {
        LevelSelectController.InitializedEvent -= LevelSelectControllerInitialized;
        BoardManager.InstanceOrNull?.OnBoardHide -= BoardHide;
    }

    /// <summary>
    /// The mark belongs to the level's prefsID, so it follows the level if its place in the list
    /// changes.
    /// </summary>
    private string KnownKey(int index) => $"LevelWasInBuild_{levelParams[index].prefsID}";

    private void MarkAllKnown()
    {
        CanShowBadge = false;
        // Only levels still marked as new are written and announced.
        foreach (var index in Enumerable.Range(0, levelParams.Length).Where(CanShowLevelBadge))
        {
            CanShowLevelBadge(index, false);
            LevelButtonBadgeEvent?.Invoke(index, false);
        }
    }
}
