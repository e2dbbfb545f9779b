namespace Vaulters.Economy;

/// <summary>The box on the play menu. Every reward video watched to its end adds a part, and each box needs more than the last.</summary>
public sealed class MysteryBox : SceneSingleton<MysteryBox>
{
    private static readonly int[] paddingPerVideoCollected = [48, 42, 36, 30, 18, 12, 6, 0];

    /// <summary>The videos that a box needs, by the number of boxes opened before it; at most eight entries.</summary>
    public int[] chunksPerVideoCollected = [3, 4, 5, 6, 7, 8, 9, 10];

    public TextWidget counterTxt = null!;

    /// <summary>One slot for each part, and the picture that fills it.</summary>
    public SceneObject[] chunksEnableParents = [];

    public Image[] chunksEnableImages = [];
    public StackLayout? chunksLayoutGroup;

    /// <summary>Shown while the box fills.</summary>
    public SceneObject[] chunksContentObjects = [];

    /// <summary>Shown when it is full.</summary>
    public SceneObject[] collectContentObjects = [];

    public AnimatedObject? infoAnim;

    /// <summary>Whether the box's own button asks for a video; otherwise it explains the box.</summary>
    public bool canShowVideo;

    private readonly PrefsValue videoIndex = new("MysteryVideoIndex", 0);
    private readonly PrefsValue videoCollected = new("MysteryVideoCollected", 0);
    private int chunksCount;

    /// <summary>The videos in the present box.</summary>
    public int MysteryVideoIndex
    {
        get => videoIndex.ValueInt;
        set => videoIndex.ValueInt = value;
    }

    /// <summary>The boxes opened so far.</summary>
    public int MysteryVideoCollected
    {
        get => videoCollected.ValueInt;
        set => videoCollected.ValueInt = value;
    }

    /// <summary>The videos that the present box needs. Asking also fits the row of parts to that number.</summary>
    public int chunksPerVideoCount
    {
        get
        {
            var box = Math.Clamp(MysteryVideoCollected, 0, chunksPerVideoCollected.Length - 1);
            chunksLayoutGroup?.Padding = chunksLayoutGroup.Padding with { X = paddingPerVideoCollected[box] };
            return chunksPerVideoCollected[box];
        }
    }

    public void VideoWatchedWithSuccess()
    {
        MysteryVideoIndex++;
        HandleBoardShow(BoardManager.Instance.CurrentBoard);
    }

    public void CheckMysteryReward() => RefreshContent();

    public void RefreshContent()
    {
        var needed = chunksPerVideoCount;
        counterTxt.Text = $"{MysteryVideoIndex}/{needed}";
        for (var i = 0; i < chunksCount; i++)
        {
            chunksEnableParents[i].SetActive(i < needed);
            chunksEnableImages[i].Enabled = i < MysteryVideoIndex;
        }

        collectContentObjects.SetAllActive(MysteryVideoIndex >= needed);
        chunksContentObjects.SetAllActive(MysteryVideoIndex < needed);
    }

    public void OpenMysteryBox() => MysteryBoxPanel.Instance.ShowPanel();

    public void ShowVideo()
    {
        if (canShowVideo)
            GlimPluginsBinding.Instance.ShowVideo(GlimPluginsBinding.BonusType.mystery_box);
        else
            ShowInfo();
    }

    public void ShowInfo() => infoAnim?.Enable();

    protected override void OnCreate()
    {
        base.OnCreate();
        chunksCount = chunksEnableImages.Length;
        MysteryBoxPanel.OnShowEvent += HandlePanelShow;
        MysteryBoxPanel.OnCloseEvent += HandlePanelClose;
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        MysteryBoxPanel.OnShowEvent -= HandlePanelShow;
        MysteryBoxPanel.OnCloseEvent -= HandlePanelClose;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.playMenu)
            RefreshContent();
    }

    // The box counts as opened the moment its prize is given: a vehicle as the pop-up shows, coins as it closes.
    private void HandlePanelShow(bool rewardIsCoins)
    {
        if (!rewardIsCoins)
            CountOpened();
    }

    private void HandlePanelClose(bool rewardIsCoins)
    {
        MysteryVideoIndex = 0;
        if (rewardIsCoins)
            CountOpened();
        RefreshContent();
    }

    private void CountOpened()
    {
        MysteryVideoIndex = 0;
        EventManager.LogVideoBoxCollected(++MysteryVideoCollected);
    }
}
