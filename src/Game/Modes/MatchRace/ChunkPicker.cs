using Utils;
using Board = Vaulters.Ui.BoardManager.Board;
using BonusType = Vaulters.Sdk.GlimPluginsBinding.BonusType;
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

/// <summary>
/// The board before a race: the level's vehicles, one per button, and re-rolls of the level for coins, at a price that grows
/// with every re-roll, or for a video. Each re-roll spins the buttons like a slot machine and settles on the new level.
/// </summary>
public sealed partial class ChunkPicker : SceneSingleton<ChunkPicker>
{
    public const string COINS_BUTTON_STATE = "_GAME_PICKER_BUTTON_COINS_STATE";

    /// <summary>With fewer vehicles there is nothing to pick between: the race starts as it is.</summary>
    private const int FewestButtons = 3;

    /// <summary>Of the price, times the square of the re-rolls bought.</summary>
    private const float PriceGrowth = 0.125f;

    /// <summary>Shows the coins button unless the remote value says otherwise.</summary>
    public bool COINS_BUTTON_STATE_VALUE = true;

    /// <summary>Part of the play menu; otherwise it comes with the level-select board.</summary>
    public bool showOnMenu;

    public SceneObject? coinsButtonParent;
    public SceneObject? videoButtonParent;
    public Transform buttonsParent = null!;

    /// <summary>Flashes when a new level is picked.</summary>
    public AnimatedObject? blinkAnim;

    public TextWidget[] priceTexts = [];
    public GuiRectAnim[] panelAnims = [];

    /// <summary>These stay during the race.</summary>
    public GuiRectAnim[] gameplayAnims = [];

    public int startPrice = 1000;

    private UiRect? coinsButtonRect;
    private Vector2 coinsRectSize;
    private UiRect? videoButtonRect;
    private int usedPrice;
    private bool isShowed;
    private bool shortAnim;
    private bool itsLegendaryVideo;
    private Board lastBoard = Board.none;
    private BoardAnim? menuPlayBoard;

    /// <summary>The next showing must build a new level first, as a vehicle has been unlocked since the last.</summary>
    public static bool ForceShowPickerAnimation { get; set; }

    /// <summary>Starts again at <see cref="startPrice"/> with every load of the scene, that is before every race.</summary>
    public int CoinsPrice => startPrice + Scalar.RoundToInt(startPrice * PriceGrowth * usedPrice * usedPrice);

    public bool IsShowed => isShowed;

    public IReadOnlyList<CarTypeButton> Buttons => buttons;

    private static SfxManager? Sounds => SfxManager.InstanceOrNull;

    public void ButtonPlay()
    {
        if (isPickingAnim)
        {
            StopAnimations();
            StartSequence(PickerAnimationEndCor(), nameof(PickerAnimationEndCor));
        }
        GameManager.Instance.StartGameplay();
    }

    public void ButtonCoins()
    {
        if (CoinsManager.InstanceOrNull?.HasCoins(CoinsPrice, true) != true)
        {
            Sounds?.PlaySound(ClipType.buttonInactive);
            return;
        }
        var price = CoinsPrice;
        PickNewLevels();
        CoinsManager.Instance.SpendCoins(price);
        usedPrice++;
        RefreshPrices();
    }

    public void ButtonVideo() => RequestVideo(false);

    public void ButtonLegendaryVideo() => RequestVideo(true);

    public void VideoSucces()
    {
        shortAnim = false;
        PickNewLevels();
    }

    /// <summary>The level stays; the next animation only settles. A legendary request that failed is forgotten.</summary>
    public void VideoFail()
    {
        shortAnim = true;
        itsLegendaryVideo = false;
    }

    public void RefreshButtons()
    {
        if (!GlimPluginsBinding.isInReview)
        {
            coinsButtonRect?.Size = coinsRectSize;
            coinsButtonParent?.SetActive(RemoteValueController.GetParameter(COINS_BUTTON_STATE, COINS_BUTTON_STATE_VALUE));
            videoButtonParent?.SetActive(true);
            return;
        }
        if (coinsButtonParent is null)
            return;
        if (videoButtonRect is not null)
            coinsButtonRect?.Size = videoButtonRect.Size;
        videoButtonParent?.SetActive(false);
        coinsButtonParent.SetActive(true);
    }

    public void RefreshPrices() => priceTexts.SetText(CoinsPrice.Grouped());

    public void PickNewLevels()
    {
        if (blinkAnim is not null)
        {
            blinkAnim.SetStartPosition();
            blinkAnim.Enable();
            blinkAnim.Owner.SetActive(true);
        }
        shortAnim = false;
        CarTypeController.Instance.CreateLevel(itsLegendaryVideo);
        ShowPickerAnimation();
    }

    public void ShowPickerAnimation()
    {
        StopAnimations();
        StartSequence(PickerAnimationCor(), nameof(PickerAnimationCor));
    }

    public void ShowBoard()
    {
        if (isShowed)
            return;
        isShowed = true;
        if (showOnMenu)
        {
            shortAnim = lastBoard != Board.none;
            if (buttons.Length < FewestButtons)
            {
                HideAnims();
                return;
            }
        }
        else if (buttons.Length < FewestButtons)
        {
            CallAfter(Time.RealDelta, ButtonPlay);
            return;
        }

        foreach (var anim in gameplayAnims.Concat(panelAnims))
            anim.Show();
        RefreshButtons();
        RefreshPrices();
        if (ForceShowPickerAnimation)
        {
            ForceShowPickerAnimation = false;
            PickNewLevels();
        }
        else
            ShowPickerAnimation();
    }

    public void HideBoard()
    {
        isShowed = false;
        HideAnims();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ForceShowPickerAnimation = false;
        foreach (var anim in panelAnims.Concat(gameplayAnims))
            anim.HideImmediately();
        if (!showOnMenu && BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow += HandleBoardShow;
            boards.OnBoardHide += HandleBoardHide;
        }
    }

    protected override void OnStart() => StartSequence(Begin());

    protected override void OnDestroy()
    {
        menuPlayBoard?.AllVideoOnBoardAreCached -= AllVideoOnMenuPlayAreCached;
        if (BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow -= HandleBoardShow;
            boards.OnBoardHide -= HandleBoardHide;
        }
    }

    private IEnumerable<Wait> Begin()
    {
        coinsButtonRect = coinsButtonParent?.Get<UiRect>();
        coinsRectSize = coinsButtonRect?.Size ?? Vector2.Zero;
        videoButtonRect = videoButtonParent?.Get<UiRect>();
        if (GlimPluginsBinding.isInReview && BoardManager.InstanceOrNull?.GetBoard(Board.playMenu) is { } menu)
        {
            menuPlayBoard = menu;
            menu.AllVideoOnBoardAreCached += AllVideoOnMenuPlayAreCached;
        }
        blinkAnim?.Owner.SetActive(false);
        yield return Wait.Frame;

        ForceShowPickerAnimation = false;
        buttons = [.. buttonsParent.Owner.GetAllInChildren<CarTypeButton>()];
        buttonsSprites = new Sprite?[buttons.Length];
        buttonsAnims = [.. buttons.Select(button => button.ButtonImage.Owner.Get<AnimatedObject>())];
        if (showOnMenu && BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow += HandleBoardShow;
            boards.OnBoardHide += HandleBoardHide;
            HandleBoardShow(boards.CurrentBoard);
        }
    }

    private void HandleBoardShow(Board board)
    {
        if ((board == Board.playMenu && showOnMenu) || board == Board.levelSelect)
            ShowBoard();
        else if (board == Board.gamePlay)
        {
            foreach (var anim in gameplayAnims)
                anim.Show();
        }
        lastBoard = board;
    }

    private void HandleBoardHide(Board board)
    {
        if (isShowed && ((board == Board.playMenu && showOnMenu) || board == Board.levelSelect))
            HideBoard();
    }

    private void HideAnims()
    {
        foreach (var anim in gameplayAnims.Concat(panelAnims))
            anim.Hide();
    }

    private void AllVideoOnMenuPlayAreCached()
    {
        menuPlayBoard?.AllVideoOnBoardAreCached -= AllVideoOnMenuPlayAreCached;
        RefreshButtons();
    }

    private void RequestVideo(bool legendary)
    {
        itsLegendaryVideo = legendary;
        RaceVideo.Request(BonusType.chunk_picker, VideoFail);
    }
}
