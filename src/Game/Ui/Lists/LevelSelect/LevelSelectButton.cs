namespace UI.LevelSelect;

/// <summary>One level in the list: its picture, number and stars, and whether it is open, open for one run, or locked.</summary>
public sealed class LevelSelectButton : Component
{
    /// <summary>Raised after a tap has started the level.</summary>
    public WiredEvent ButtonClickedEvent = new();

    public TextWidget? title;
    public Button button = null!;
    public Image? levelImage;
    public Colour unlockColor = Colour.White;
    public Colour lockedColor = new(0.35f, 0.35f, 0.35f);
    public SceneObject lockedContent = null!;
    public SceneObject unlockedContent = null!;
    public SceneObject comingSoonContent = null!;

    /// <summary>Shown on a locked level, which a video can open for one run.</summary>
    public SceneObject? tryContent;

    /// <summary>Shown on the level that waits for its unlock video.</summary>
    public SceneObject? videoUnlockContent;

    public bool hideLockedContentOnComingSoon;
    public SceneObject? starsContent;
    public SceneObject[] starsObjects = [];

    private bool? isUsable;

    /// <summary>The level's place in the list; one past the end on the coming-soon button.</summary>
    public int Index { get; private set; }

    public bool itsComingSoon { get; private set; }

    private static LevelSelectController Levels => LevelSelectController.Instance;

    private bool WaitsForVideo => Levels.VideoIndexToUnlockLevel == Index;

    public void Init(int index, Sprite? sprite, bool itsComingSoon, int starsReached)
    {
        (Index, this.itsComingSoon) = (index, itsComingSoon);
        button.Clicked.AddListener(ButtonClicked);
        button.Enabled = !itsComingSoon;
        comingSoonContent.SetActive(itsComingSoon);
        ShowStars(starsReached);
        if (sprite is not null)
            levelImage?.Sprite = sprite;
        title?.SetNumbered("LEVEL: ", index + 1);
    }

    /// <summary>Lights as many stars as the level has won; the list calls it at every showing, since stars are won while it waits.</summary>
    public void ShowStars(int starsReached)
    {
        if (!starsContent.Exists())
            return;
        starsContent.SetActive(!itsComingSoon);
        for (var i = 0; i < starsObjects.Length; i++)
            starsObjects[i].SetActive(starsReached > i);
    }

    public void SetButtonState(bool isUnlocked, bool isUnlockedTemporary)
    {
        if (itsComingSoon)
        {
            Show(isLocked: !isUnlocked && !hideLockedContentOnComingSoon, isOpen: isUnlocked, canBeTried: false, waitsForVideo: false);
            return;
        }

        var usable = isUnlocked || isUnlockedTemporary;
        if (usable == isUsable)
            return;
        isUsable = usable;
        var waitsForVideo = isUnlocked && WaitsForVideo;
        Show(isLocked: !isUnlocked, isOpen: usable && !waitsForVideo, canBeTried: !usable, waitsForVideo);
    }

    /// <summary>Applies the state even when the level is as usable as it was.</summary>
    public void SetForceButtonState(bool isUnlocked, bool isUnlockedTemporary)
    {
        isUsable = null;
        SetButtonState(isUnlocked, isUnlockedTemporary);
    }

    public void ButtonClicked()
    {
        if (isUsable != true)
            return;
        if (WaitsForVideo)
        {
            UnlockLevelByVideo();
            return;
        }
        Levels.ButtonLevel(Index);
        ButtonClickedEvent.Invoke();
    }

    public void UnlockLevelByVideo() => Levels.UnlockLevelByVideo(Index, itsFromResultPage: false);

    public void TryLevelByVideo() => Levels.TryLevelByVideo(Index);

    private void Show(bool isLocked, bool isOpen, bool canBeTried, bool waitsForVideo)
    {
        levelImage?.Colour = isLocked ? lockedColor : unlockColor;
        lockedContent.SetActive(isLocked);
        unlockedContent.SetActive(isOpen);
        tryContent?.SetActive(canBeTried);
        videoUnlockContent?.SetActive(waitsForVideo);
    }
}
