namespace Vaulters.Run;

/// <summary>
/// The drawing of a ramp: the player drags a hand that lays down a line of straight pieces, each the slope of one piece of the 3D ramp.
/// </summary>
public sealed partial class LineCreator : GameplayStartListener
{
    private const float TickVolume = 0.7f;
    private const float ButtonVolume = 0.5f;

    public Toggle? clearLinesToggle;
    public UiCanvas canvas = null!;
    public UiRect handPointer = null!;
    /// <summary>The first piece, and the template of the others.</summary>
    public LinePart linePart = null!;
    /// <summary>The number of pieces.</summary>
    public int lineLength = 30;
    public float minPartHeight = 20;
    /// <summary>Dragging past this length, in canvas units, starts the next piece.</summary>
    public float maxPartHeight = 55;
    /// <summary>From the hand's anchored position to that of the drawing tip among the pieces.</summary>
    public Vector2 handPointerDeltaPos = new(0, 500);
    /// <summary>Where the drawing tip is held, measured as the pieces are, so that the line stays on the sheet; anywhere when empty.</summary>
    public Rect drawingArea;
    public Button trashButton = null!;
    public Button undoButton = null!;
    /// <summary>A hint to trace, shown only on the very first level or mission.</summary>
    public SceneObject tutorialRamp = null!;
    public float pitchStart = 0.5f;
    public float pitchDelta = 0.01f;
    /// <summary>The tap-to-start prompt.</summary>
    public GuiRectAnim? tapGuiAnim;
    public GuiRectAnim? drawGuiAnim;

    private LinePart[] lineParts = [];
    private LinePart? prevPart;
    private LinePart? currentPart;
    /// <summary>The number of pieces started.</summary>
    private int partIndex;
    private Vector2 partDefaultPos;
    private Vector2 currentPartPos0;
    private float currentDist;
    private bool hasLookedForRamp;

    public DrawedRampController? RampController
    {
        get
        {
            if (!hasLookedForRamp)
                (field, hasLookedForRamp) = (Stage.Find<DrawedRampController>(), true);

            return field;
        }
    }

    private static bool IsFirstContent => LiveOpsManager.InstanceOrNull is { } liveOps
        ? liveOps is { missionIndex: 0, variantIndex: 0 }
        : LevelSelectController.Instance is { CurrentSelectedLevelIndex: 0, CurrentVariantIndex: 0 };

    /// <summary>The tap prompt's action.</summary>
    public void StartGameplay()
    {
        if (tapGuiAnim is { show: true })
            GameManager.Instance.StartGameplay();
    }

    public void GameplayStart()
    {
        PointerUp();
        SaveLines();
        HideTapAnim(hideAll: true);
    }

    public void NextPart()
    {
        SfxManager.Instance.PlaySound(SfxManager.ClipType.resultPageTick, TickVolume, pitchStart + pitchDelta * partIndex);
        Vibration.PlayMediumVibe(force: false);
        if (partIndex >= lineParts.Length)
            FinishDrawing();
        else
            StartPart();

        InitRamp();
    }

    public bool CanMakeUndo() => partIndex > 0;

    public void Undo() => Undo(sound: true);

    public void Undo(bool sound)
    {
        if (!CanMakeUndo())
            return;

        PutAway(lineParts[--partIndex]);
        if (partIndex == 0)
        {
            ResetLine();
            return;
        }

        if (sound)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonDown, ButtonVolume, 1);

        ResetPointerStartPos(lineParts[partIndex - 1]);
        ResumeDrawing();
    }

    /// <summary>Clears the drawing.</summary>
    public void ResetLine()
    {
        SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonDown, ButtonVolume, 1);
        SetToolsUsable(false);
        foreach (var part in lineParts)
            PutAway(part);

        partIndex = 0;
        handPointer.AnchoredPosition = handPointerDefaultPos;
        ResumeDrawing();
        HideTapAnim(hideAll: false);
    }

    /// <summary>Shapes the 3D ramp after the finished pieces.</summary>
    public void InitRamp()
    {
        if (lineParts.Any(part => part.completed))
            ShowTapAnim(force: false);

        RampController?.InitRamp([.. lineParts.Select(part => part.completed ? part.WorldAngle : DrawedRampController.NoPiece)]);
    }

    public void ShowTapAnim(bool force)
    {
        if ((partIndex <= 0 && !force) || tapGuiAnim is not { show: false })
            return;

        tapGuiAnim.Show();
        drawGuiAnim?.Hide();
    }

    public void HideTapAnim(bool hideAll)
    {
        if (tapGuiAnim is not { show: true })
            return;

        tapGuiAnim.Hide();
        if (hideAll)
            drawGuiAnim?.Hide();
        else
            drawGuiAnim?.Show();
    }

    public override void HandleGameplayStart() => GameplayStart();

    protected override void OnStart()
    {
        if (clearLinesToggle.Exists())
        {
            clearLinesToggle.IsOn = ClearLines;
            clearLinesToggle.Changed.AddListener(SetClearLines);
        }

        SetToolsUsable(false);
        partDefaultPos = linePart.rectTrans.AnchoredPosition;
        handPointerDefaultPos = handPointer.AnchoredPosition;
        linePart.Owner.SetActive(false);
        lineParts = [linePart, .. Enumerable.Range(1, lineLength - 1).Select(CopyPart)];
        tutorialRamp.SetActive(IsFirstContent);
        RevertLines();
        base.OnStart();
    }

    private LinePart CopyPart(int index)
    {
        var copy = linePart.Owner.Clone(linePart.Transform.Parent);
        copy.Name = $"Part_{index}";
        return copy.Require<LinePart>();
    }

    private void StartPart()
    {
        currentPartPos0 = GetHandPointerAnchoredPosition();
        prevPart = currentPart;
        currentPart = lineParts[partIndex++];
        currentPart.Owner.SetActive(true);
        if (prevPart is null)
        {
            // Placed at once, since its direction is measured from where it stands.
            currentPart.SetPos(currentPartPos0, minPartHeight, currentPart.rectTrans.Transform.LocalRotation);
            return;
        }

        prevPart.completed = true;
        currentPart.SetPos(currentPartPos0, minPartHeight, PrevLookAtPointerRotation());
    }

    private void FinishDrawing()
    {
        currentPart = lineParts[^1];
        currentPart.Owner.SetActive(true);
        currentPart.completed = true;
        Enabled = false;
    }

    private void ResumeDrawing()
    {
        currentPart = null;
        Enabled = true;
        InitRamp();
    }

    private void PutAway(LinePart part)
    {
        part.completed = false;
        part.Owner.SetActive(false);
        part.rectTrans.AnchoredPosition = partDefaultPos;
    }

    private void SetToolsUsable(bool usable) => trashButton.Interactable = undoButton.Interactable = usable;
}
