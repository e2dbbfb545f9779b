using Utils.Localizations;

namespace Vaulters.Modes;

/// <summary>
/// A name tag over a racer: nickname, flag and place in the race. Offline the opponent has no name, and neither tag shows.
/// </summary>
public sealed class PlayerNameLabel : Component
{
    private const string YouKey = "you";
    private const string YouDefault = "you";

    public bool itsOpponent;

    /// <summary>The tag on the HUD canvas, a child of the canvas placed from its middle.</summary>
    public Transform content = null!;
    public Vector3 contentShift;

    /// <summary>
    /// The least height of the tag's middle over the canvas's bottom edge, in reference pixels: a racer far behind drives under the
    /// row of vehicle buttons, and its tag waits on top of the row instead. Zero lets the tag go anywhere.
    /// </summary>
    public float keptAbove;

    /// <summary>The least distance of the tag's middle from either side of the canvas, in reference pixels; zero for none.</summary>
    public float keptFromSides;

    /// <summary>
    /// Shown under the tag while its racer is out of the picture: pointing down at one under the row of buttons, and down and out to
    /// the side for one behind the lens; hidden once the race has ended, while the tag shrinks away.
    /// </summary>
    public Transform? behindArrow;

    /// <summary>How far from the tag's middle the arrow stands: downwards, and towards the side of a racer behind the lens.</summary>
    public Vector2 behindArrowOffset;
    public TextWidget[] labels = [];
    public TextWidget[] positionLabels = [];
    public Image[] flags = [];

    /// <summary>Show and hide the tag.</summary>
    public List<AnimatedObject> anims = [];

    private UiCanvas? canvas;
    private UiRect? canvasRect;
    private Camera? cam3D;
    private PlayerParamsClass playerParams = new();
    private CarType? carType;
    private int positionIndex = -1;
    private bool waitForDisable;
    private bool isSubscribed;

    public void SetNameAndFlag()
    {
        labels.SetText(playerParams.nick);
        foreach (var flag in flags)
            flag.Sprite = playerParams.flag;
    }

    public void SetPositionIndex(int index)
    {
        if (index == positionIndex)
            return;
        positionIndex = index;
        positionLabels.SetText(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void LevelStarted(CarType? player, CarType? opponent, CarType?[] availableCars)
    {
        if (!playerParams.IsReady)
            return;
        carType = itsOpponent ? opponent : player;
        Place();
        foreach (var anim in anims)
            anim.Owner.SetActive(true);
        waitForDisable = false;
        Enabled = true;
    }

    public void CarTypeChanged(CarType vehicle, bool itsPerfect, int perfectCount)
    {
        if (!itsOpponent && Enabled)
            carType = vehicle;
    }

    public void OpponentCarTypeChanged(CarType vehicle, bool itsPerfect, int perfectCount)
    {
        if (itsOpponent && Enabled)
            carType = vehicle;
    }

    public void LevelEnded(CarType? player, CarType? opponent, bool isVictory, int currentLevel)
    {
        if (!Enabled)
            return;
        waitForDisable = true;
        foreach (var anim in anims)
            anim.EnableRewers();
    }

    protected override void OnStart()
    {
        canvas = GetInParents<UiCanvas>();
        canvasRect = canvas?.UiRect;
        cam3D = CameraFollow.InstanceOrNull?.mainCamera;
        foreach (var anim in anims)
        {
            anim.showOnEnableDisable = true;
            anim.Owner.SetActive(false);
        }

        var names = OpponentNames.InstanceOrNull;
        playerParams = itsOpponent
            ? names?.opponentParams ?? new()
            : new() { nick = LocalizeString.GetLocalize(YouKey, YouDefault), flag = names?.RegionFlag };
        if (names?.IsOpponentReady == true)
        {
            SetNameAndFlag();
            SetPositionIndex(itsOpponent ? CarTypeController.OpponentPosition : CarTypeController.PlayerPosition);
            CarTypeController.CarTypeChangedEvent += CarTypeChanged;
            CarTypeController.OpponentCarTypeChangedEvent += OpponentCarTypeChanged;
            CarTypeController.LevelStartedEvent += LevelStarted;
            CarTypeController.LevelEndedEvent += LevelEnded;
            isSubscribed = true;
        }
        Enabled = false;
    }

    protected override void OnFrame()
    {
        Place();
        SetPositionIndex(itsOpponent ? CarTypeController.OpponentPosition : CarTypeController.PlayerPosition);
        if (waitForDisable && !anims.Any(anim => anim.isAnimating))
            Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (!isSubscribed)
            return;
        CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
        CarTypeController.OpponentCarTypeChangedEvent -= OpponentCarTypeChanged;
        CarTypeController.LevelStartedEvent -= LevelStarted;
        CarTypeController.LevelEndedEvent -= LevelEnded;
    }

    private void Place()
    {
        if (!carType.Exists() || canvas is null || (cam3D ?? Camera.Main) is not { } lens)
            return;
        var place = new Vector3(canvas.WorldToCanvas(carType.WorldPosition, cam3D, canvasRect), 0) + contentShift;
        var area = (canvasRect ?? canvas.UiRect).Area;

        // A racer so far behind that it is behind the lens is seen mirrored through it, high over the picture, where its tag would
        // vanish: it waits at the bottom, pinned to the edge on the side the racer is on, with an arrow that points back at it.
        var middle = area.X + area.Width / 2;
        var behind = lens.WorldToViewport(carType.WorldPosition).Z <= 0;
        var side = 2 * middle - place.X < middle ? -1 : 1;
        if (behind)
            place = place with { X = side < 0 ? area.X : area.X + area.Width, Y = area.Y };

        // One under the row of buttons has its tag held on top of the row, with the arrow pointing down at it.
        var held = keptAbove > 0 && place.Y < area.Y + keptAbove;
        if (held)
            place.Y = area.Y + keptAbove;
        if (keptFromSides > 0 && area.Width > 2 * keptFromSides)
            place.X = Math.Clamp(place.X, area.X + keptFromSides, area.X + area.Width - keptFromSides);
        content.LocalPosition = place;
        ShowArrow(!waitForDisable && (behind || held), behind ? side : 0);
    }

    /// <param name="side">-1 or 1 for the side a racer behind the lens is on; 0 for one straight below the tag.</param>
    private void ShowArrow(bool shown, int side)
    {
        if (behindArrow is null)
            return;
        if (behindArrow.Owner.ActiveSelf != shown)
            behindArrow.Owner.SetActive(shown);
        if (!shown)
            return;

        behindArrow.LocalPosition = new(side * behindArrowOffset.X, -behindArrowOffset.Y, 0);
        behindArrow.LocalEuler = new(0, 0, 180 + side * 45);
    }
}
