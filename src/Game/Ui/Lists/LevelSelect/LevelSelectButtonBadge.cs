/*
 * Switches one level button's badge by listening to the static events of LevelSelectPanelBadge. It
 * takes its level index from the button above it, then reacts only to messages with that index.
 */
namespace UI.LevelSelect;

/// <summary>Marks the button of a level that is new to the player.</summary>
public sealed class LevelSelectButtonBadge : Component
{
    private const int Unresolved = -1;

    public SceneObject[] badgeObjects = [];

    private int levelIndex = Unresolved;

    public void InitializeLevelButtonBadgeEvent()
    {
        // The button's Index is 0 until its Init has run, so the index read at creation is read
        // again when the event asks for it.
        if (GetInParents<LevelSelectButton>() is { } button)
            levelIndex = button.Index;
        else
            SetBadge(false);
    }

    public void LevelSelectIndexEvent(int index, bool enableBadge)
    {
        if (index == levelIndex)
            SetBadge(enableBadge);
    }

    public void SetBadge(bool state) => badgeObjects.SetAllActive(state);

    protected override void OnCreate()
    {
        if (badgeObjects.Length == 0)
            return;
        LevelSelectPanelBadge.InitializeLevelButtonBadgeEvent += InitializeLevelButtonBadgeEvent;
        LevelSelectPanelBadge.LevelButtonBadgeEvent += LevelSelectIndexEvent;
        InitializeLevelButtonBadgeEvent();
        // Catches up with messages sent before this badge existed; without a panel badge it stays
        // off.
        SetBadge(LevelSelectPanelBadge.InstanceOrNull?.CanShowLevelBadge(levelIndex) ?? false);
    }

    protected override void OnDestroy()
    {
        LevelSelectPanelBadge.InitializeLevelButtonBadgeEvent -= InitializeLevelButtonBadgeEvent;
        LevelSelectPanelBadge.LevelButtonBadgeEvent -= LevelSelectIndexEvent;
    }
}
