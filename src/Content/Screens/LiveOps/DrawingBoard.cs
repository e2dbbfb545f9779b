using Vaulters.Content.LiveOps;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The event's own controls: the blueprint that the ramp is drawn on, its tools, the start button and the way out.</summary>
internal static class DrawingBoard
{
    private const float SheetHeight = 660;
    private const float LineWidth = 20;

    /// <summary>Short enough for the longest ramp to fit across the sheet.</summary>
    private const float PieceLength = 29;

    private const float GridStep = 72;
    private const float HandSide = 144;

    /// <summary>How far the words of a miss drift in from, fading in, over the sky: a slide from the edge showed them cut off.</summary>
    private const float MissDrift = 180;

    /// <summary>
    /// Where the line begins, from the sheet's lower left corner: high for a vehicle, whose ramp dips first, and low for a flying
    /// hero, whose line climbs away from the pad.
    /// </summary>
    private static Vector2 Origin => Variants.Current.IsFlyingFigure ? new(96, 200) : new(96, 420);

    /// <summary>The full height of the desk: the sheet, and the tools under it.</summary>
    public const float DeskHeight = SheetHeight + Theme.Gap + Theme.ButtonHeight;

    public static void Build(UiCanvas canvas)
    {
        BuildDesk(canvas, Board.liveOps_playMenu, bottom: Theme.Margin);
        var corner = Placement.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton);
        var exit = canvas.Owner.AddRect("Exit", corner);
        exit.AddButton("back", Placement.Fill(), Skin.Red).WithIcon("exit").Calls(LiveOpsManager.Instance.DisableLiveOps).AnswersBackKey();
        ShowOn(exit, AnimDirection.left, Board.liveOps_playMenu, Board.gamePlay);

        // Below the mission's heading, over the sky of the course, while the board comes back after a miss.
        var missed = canvas.Owner.AddRect("Missed", Placement.AcrossTop(300, 120, Theme.Margin));
        missed.AddLabel("try_again", Placement.Fill(), TextLook.Loud(88).In(Theme.Gold));
        canvas.Owner.Add(new MissNotice { words = missed.AddWaitingDrift(new(-MissDrift, 0)) });
        AddHoldPrompt(canvas);
    }

    /// <summary>
    /// The sheet, its tools and the start button, shown on that board, standing that high; <paramref name="takenAbove"/> is the
    /// height that something else takes just over the sheet, which the hint to start stands clear of.
    /// </summary>
    public static LineCreator BuildDesk(UiCanvas canvas, Board board, float bottom, float takenAbove = 0)
    {
        var desk = canvas.Owner.AddRect("Desk", Placement.AcrossBottom(bottom, DeskHeight, Theme.Margin));
        ShowOn(desk, AnimDirection.down, board).OnShowStartEvent.Wire(desk.Add<SheetClearance>().SendCardAway);

        var creator = canvas.Owner.Add(new LineCreator
        {
            canvas = canvas,
            lineLength = DrawnRamp.PieceCount,
            minPartHeight = LineWidth / 2,
            maxPartHeight = PieceLength,
            handPointerDeltaPos = Vector2.Zero,
        });
        AddSheet(desk, creator);
        creator.undoButton = AddTool(desk, "undo", Skin.Blue, column: 0).Calls(creator.Undo).button;
        creator.trashButton = AddTool(desk, "clear", Skin.Red, column: 1).Calls(creator.ResetLine).button;
        AddPrompts(desk, creator, takenAbove);
        return creator;
    }

    /// <summary>Low over the road, clear of the distance counter and the target's arrow above and of the speedometer below.</summary>
    private static void AddHoldPrompt(UiCanvas canvas)
    {
        const float Floor = 400;
        const float HandSide = 220;

        var prompt = canvas.Owner.AddRect("Hold prompt", Placement.AcrossBottom(Floor, 240, Theme.Margin));
        prompt.AddLabel("tutorial_hold", Placement.Fill(0, 0, HandSide + Theme.Gap, 0), TextLook.Loud(72).Wrapped());
        var hand = prompt.AddIcon("hand", Placement.At(Anchor.BottomRight, 0, 0, HandSide, HandSide));
        hand.Owner.Add(new ScaleButton
        {
            animCurve = Curve.Eased((0, 1), (0.45f, 0.88f), (0.9f, 1)), curveDuration = 0.9f, useIndependentTime = true,
        });
        canvas.Owner.Add(new HoldPrompt { words = prompt.AddWaitingSlide(AnimDirection.down) });
    }

    /// <summary>The part stays active out of view, since a kept drawing is put back whichever board is up.</summary>
    private static GuiRectAnim ShowOn(SceneObject part, AnimDirection direction, params List<Board> boards)
    {
        var slide = part.AddSlide(direction);
        slide.disableObjectOnHide = false;
        part.Add(new CommonBoardElement { showOnBoards = boards });
        return slide;
    }

    private static void AddSheet(SceneObject desk, LineCreator creator)
    {
        var sheet = desk.AddSlab("Blueprint", Placement.AcrossTop(0, SheetHeight), new Skin(0x2F7BE8, 0x1F55C4, 0x163C94)).Owner;
        // The stroke stays whole on the paper: a steep line runs along the edge rather than off it.
        var size = sheet.UiRect.Size;
        creator.drawingArea = new(LineWidth, LineWidth, size.X - 2 * LineWidth, size.Y - 2 * LineWidth);
        sheet.Require<Image>().TakesPointer = true;
        var presses = sheet.Add<PressRelay>();
        presses.pressed.Wire(creator.PointerDown);
        presses.released.Wire(creator.PointerUp);

        var paper = sheet.AddRect("Paper");
        paper.UiRect.ClipsChildren = true;
        AddGrid(paper);
        creator.tutorialRamp = AddHint(paper);
        paper.AddPill("Pad", Placement.At(Anchor.BottomLeft, 16, Origin.Y - LineWidth / 2, Origin.X - 6, LineWidth), Colour.White);
        // A flying hero leaps from the line's end rather than driving along it: the pad shows him, not a car.
        var isHero = Variants.Current.IsFlyingFigure;
        var rider = paper.AddIcon("garage", isHero
            ? Placement.At(Anchor.BottomLeft, 0, Origin.Y - 8, 112, 112)
            : Placement.At(Anchor.BottomLeft, 14, Origin.Y - 4, 84, 84));
        if (isHero)
        {
            rider.KeepsAspect = true;
            rider.Owner.Add<SelectedVehiclePicture>();
        }

        creator.linePart = AddPiece(paper);

        // The pivot is the drawing's fingertip.
        creator.handPointer = sheet.AddIcon("hand", OnSheet(new(0.445f, 0.94f), HandSide, HandSide)).UiRect;
    }

    private static Placement OnSheet(Vector2 pivot, float width, float height) =>
        new(Anchor.BottomLeft, Anchor.BottomLeft, pivot, Origin, new(width, height));

    private static void AddGrid(SceneObject paper)
    {
        const float Inset = 16;

        var (size, faint) = (paper.UiRect.Size, Colour.White.WithAlpha(0.13f));
        for (var x = Origin.X; x < size.X - Inset; x += GridStep)
            paper.AddRect("Column", Placement.At(Anchor.Left, x, 0, 3, size.Y - 2 * Inset)).Add(new Image { Colour = faint });
        for (var y = Origin.Y % GridStep; y < size.Y - Inset; y += GridStep)
            paper.AddRect("Row", Placement.AcrossBottom(y, 3, Inset)).Add(new Image { Colour = faint });
    }

    /// <summary>
    /// A dotted line to trace, which wins the first mission: for a vehicle, a ramp that dips and rises to a lip; for a flying hero,
    /// who leaps from its end, one that climbs high across the sheet and ends level, under its top edge.
    /// </summary>
    private static SceneObject AddHint(SceneObject paper)
    {
        const float Dot = 14;

        var (dots, slopes) = Variants.Current.IsFlyingFigure
            ? (18, Curve.Straight((0, 30), (15, 30), (16, 0), (18, 0)))
            : (22, Curve.Straight((0, 0), (3, -35), (9, -35), (19, 14), (22, 14)));
        var hint = paper.AddRect("Hint");
        var point = Origin;
        for (var i = 1; i <= dots; i++)
        {
            var slope = slopes.Evaluate(i) * Scalar.DegreesToRadians;
            point += PieceLength * new Vector2(MathF.Cos(slope), MathF.Sin(slope));
            hint.AddPill("Dot", Placement.At(Anchor.BottomLeft, point.X - Dot / 2, point.Y - Dot / 2, Dot, Dot),
                Colour.White.WithAlpha(0.6f));
        }

        return hint;
    }

    private static LinePart AddPiece(SceneObject paper)
    {
        var piece = paper.AddRect("Part_0", OnSheet(Anchor.Bottom, LineWidth, PieceLength));
        return piece.Add(new LinePart
        {
            rectTrans = piece.UiRect,
            trans = piece.AddPill("Stroke", Placement.Fill(0, -LineWidth / 2, 0, -LineWidth / 2), Theme.Gold).Transform,
            endPos = piece.AddRect("End", Placement.At(Anchor.Top, 0, 0, 0, 0)).UiRect,
        });
    }

    private static ChunkyButton AddTool(SceneObject desk, string name, Skin skin, int column)
    {
        const float Side = Theme.ButtonHeight;

        var tool = desk.AddButton(name, Placement.At(Anchor.BottomLeft, column * (Side + Theme.Gap), 0, Side, Side), skin).WithIcon(name);
        tool.Owner.Add(new DimmedWhileUnusable { button = tool.button, look = tool.Owner.Add<GroupOpacity>() });
        return tool;
    }

    private static void AddPrompts(SceneObject desk, LineCreator creator, float takenAbove)
    {
        var width = desk.UiRect.Size.X - 2 * (Theme.ButtonHeight + Theme.Gap);
        var place = Placement.At(Anchor.BottomRight, 0, 0, width, Theme.ButtonHeight);

        var invitation = desk.AddRect("Draw prompt", place);
        invitation.AddLabel("draw_ramp", Placement.Fill(Theme.Gap), TextLook.Loud(60).Wrapped()).Owner.Breathe(1.05f);
        creator.drawGuiAnim = invitation.AddSlide(AnimDirection.right);
        creator.drawGuiAnim.showShowAnimAtCreation = true;

        // It starts the run on the way down, so that the same press is already on the throttle.
        var start = desk.AddRect("Start prompt");
        start.AddButton("play", place, Skin.Green).With("play", "draw_start").Owner.Add<PressRelay>().pressed.Wire(creator.StartGameplay);
        // Over the course, just above the sheet: on the paper a line would be drawn through it.
        var overSheet = Placement.AcrossBottom(DeskHeight + takenAbove + Theme.Gap / 2, 56, Theme.Gap);
        start.AddLabel("tutorial_hold", overSheet, TextLook.Outlined(42));
        creator.tapGuiAnim = start.AddWaitingSlide(AnimDirection.right);
    }
}
