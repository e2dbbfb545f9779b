namespace Vaulters.Modes;

/// <summary>
/// The play menu's switch for extreme mode: a second wallet and second upgrades, with farther targets. It is offered only on a level
/// whose successor is unlocked.
/// </summary>
public sealed class ExtremeModeController : SceneSingleton<ExtremeModeController>
{
    private static readonly PrefsValue isExtremeInt = new("ExtremeMode", false);

    /// <summary>The switch and what surrounds it.</summary>
    public List<GuiRectAnim> extremeModeUI = [];
    public Transform handleTrans = null!;
    public Vector3 handleOnPos;
    public Vector3 handleOffPos;
    public Image normalModeImage = null!;
    public Image extremeModeImage = null!;
    public Colour imageOnColor = Colour.White;
    public Colour imageOffColor = Colour.Grey;
    /// <summary>Shown only in extreme mode.</summary>
    public List<GuiRectAnim> extremeModeAnims = [];
    /// <summary>Whole throws of the handle a second.</summary>
    public float speed = 4;

    /// <summary>Where the handle is, from 0 for off to 1 for on.</summary>
    private float factor;
    private BoardManager? boards;

    public event Action? OnModeChange;

    /// <summary>The stored mode. It answers whether or not the scene has a switch.</summary>
    public static bool IsExtreme
    {
        get => isExtremeInt.ValueBool;
        set => isExtremeInt.ValueBool = value;
    }

    private static float RestingFactor => IsExtreme ? 1 : 0;

    private static bool IsOffered => LevelSelectController.Instance.IsNextLevelUnlocked();

    public void SwitchMode()
    {
        IsExtreme = !IsExtreme;
        extremeModeAnims.SetShown(IsExtreme);
        CoinsManager.Instance.RefreshCounter();
        CarParameterManager.Instance.RefreshBoard();
        CarParameterManager.Instance.UpdateCurrentCarParameters();
        Enabled = true;
        OnModeChange?.Invoke();
    }

    public void CheckIfNextLevelIsUnlocked()
    {
        if (IsExtreme && !IsOffered)
            SwitchMode();
    }

    protected override void OnStart()
    {
        factor = RestingFactor;
        ShowHandle();
        extremeModeUI.HideImmediately();
        extremeModeAnims.HideImmediately();
        Enabled = false;

        boards = BoardManager.Instance;
        boards.OnBoardShow += HandleBoardShow;
        LevelSelectController.LevelLoadedEvent += HandleLevelLoaded;
        CheckIfNextLevelIsUnlocked();
    }

    protected override void OnDestroy()
    {
        boards?.OnBoardShow -= HandleBoardShow;
        LevelSelectController.LevelLoadedEvent -= HandleLevelLoaded;
    }

    protected override void OnFrame()
    {
        factor = Scalar.MoveTowards(factor, RestingFactor, speed * Time.Delta);
        ShowHandle();
        Enabled = factor != RestingFactor;
    }

    private void ShowHandle()
    {
        handleTrans.LocalPosition = Vector3.Blend(handleOffPos, handleOnPos, factor);
        normalModeImage.Colour = Colour.Blend(imageOnColor, imageOffColor, factor);
        extremeModeImage.Colour = Colour.Blend(imageOffColor, imageOnColor, factor);
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        var isShown = board == BoardManager.Board.playMenu && IsOffered;
        extremeModeUI.SetShown(isShown);
        extremeModeAnims.SetShown(isShown && IsExtreme);
    }

    private void HandleLevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects)
    {
        CheckIfNextLevelIsUnlocked();

        // The first board may have been shown before this component started to listen.
        HandleBoardShow(BoardManager.Instance.currentBoard);
    }
}
