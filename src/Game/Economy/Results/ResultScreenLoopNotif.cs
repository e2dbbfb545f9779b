namespace Vaulters.Economy;

/// <summary>Tells the player that the whole level list has been played: on the last level's result page, or at the next start.</summary>
public sealed class ResultScreenLoopNotif : Component
{
    private const string WasShownKey = "RSLN_WSOLS";

    /// <summary>This is the notice of the next start, not that of the result page.</summary>
    public bool showOnStart;

    public SceneObject? inputBlock;
    public GuiImageAnim[] guiImage = [];
    public GuiRectAnim[] guiAnims = [];

    public bool isShowed { get; private set; }

    private static bool wasShownOnLastSession
    {
        get => Preferences.GetInt(WasShownKey) == 1;
        set => Preferences.SetInt(WasShownKey, value ? 1 : 0);
    }

    /// <summary>How many passes through the list end with a notice.</summary>
    private static int LoopsWithNotice => Variants.Current.LoopsWithNotice ?? int.MaxValue;

    /// <summary>At the next start the level and loop counters have already moved on by one.</summary>
    private int Lag => showOnStart ? 1 : 0;

    private bool IsAtEndOfList =>
        LevelSelectController.Instance is { TotalLevelID: >= 2 } levels && (levels.TotalLevelID - Lag) % levels.levelParameters.Length == 0;

    public void Show()
    {
        if (!isShowed && LevelSelectController.Instance.TotalLoopCount - Lag < LoopsWithNotice)
            SetShown(true);
    }

    public void Hide()
    {
        if (!isShowed)
            return;
        wasShownOnLastSession = true;
        SetShown(false);
    }

    protected override void OnCreate()
    {
        guiImage.HideImmediately();
        guiAnims.HideImmediately();
        ResultScreenManager.OnBoardAnimationsEvent += HandleResult;
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => StartSequence(ShowAfterLogo());

    protected override void OnDestroy() => ResultScreenManager.OnBoardAnimationsEvent -= HandleResult;

    private IEnumerable<Wait> ShowAfterLogo()
    {
        while (StartLogoController.IsShowed)
            yield return Wait.Frame;
        if (showOnStart && IsAtEndOfList && !wasShownOnLastSession)
            Show();
    }

    private void HandleResult(bool finished)
    {
        if (finished && showOnStart)
            wasShownOnLastSession = false;
        else if (finished && IsAtEndOfList)
            Show();
    }

    private void SetShown(bool shown)
    {
        isShowed = shown;
        inputBlock?.SetActive(shown);
        guiImage.SetShown(shown);
        guiAnims.SetShown(shown);
    }
}
