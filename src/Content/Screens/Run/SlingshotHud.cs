using Vaulters.Content.MatchRace;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>
/// What stands over the slingshot's range: the level, the cars left to shoot, the parked cars wrecked so far, the skip button of a
/// flying car, a bar along the bottom that slides the view ahead, and a plate that points at the car to aim at.
/// </summary>
public static class SlingshotHud
{
    private const float PlateWidth = 420;
    private const float PlateHeight = 112;

    /// <summary>The coin counter stands in the top left-hand corner; the plates go in a column under it.</summary>
    private const float Top = Theme.Margin + 156;
    private const float Step = PlateHeight + Theme.Gap;
    private const float SkipTop = Theme.Margin + 168;
    private const float LookAheadHeight = 96;

    /// <param name="shop">The shop whose cards stand along the bottom of the aiming screen, if it has one: the look-ahead bar rests
    /// above the banner and rises over the cards while they are up.</param>
    public static void Build(SceneObject canvas, GameManager game, LiveOpsManager liveOps, Car2DParameters? shop = null)
    {
        var (shots, shotsRow) = AddPlateRow(canvas, "Shots", Top + Step);
        liveOps.shotGui = [shotsRow.AddWaitingSlide(AnimDirection.left)];
        var cars = shots.AddSlab("Plate", Placement.Fill(), Skin.Orange).Owner;
        var carsIcon = cars.AddIcon("garage", Placement.At(Anchor.Left, 12, 0, 88, 88));
        liveOps.missionTxt = cars.AddText("Cars", Placement.Fill(108, 0, 16, 4), TextLook.Loud(60));
        cars.Add(new ReadingDirection { parts = [carsIcon.Owner, liveOps.missionTxt.Owner] });

        var (title, titleRow) = AddPlateRow(canvas, "Level", Top);
        canvas.Add(new TitleInPlayersLanguage { liveOps = liveOps });
        liveOps.normalModeGui = [titleRow.AddWaitingSlide(AnimDirection.up)];
        liveOps.missionLevelTitleTxt = title.AddPill("Title", Placement.Fill(), Theme.Smoke).Owner
            .AddText("Words", Placement.Fill(24, 0, 24, 0), TextLook.Loud(56));

        var (wrecked, wreckedRow) = AddPlateRow(canvas, "Wrecked", Top + 2 * Step);
        var wreckedSlide = wreckedRow.AddWaitingSlide(AnimDirection.left);
        var points = wrecked.AddPill("Plate", Placement.Fill(), Theme.Smoke).Owner;
        var target = points.AddIcon("target", Placement.At(Anchor.Left, 12, 0, 88, 88));
        liveOps.pointsTxt = points.AddText("Wrecked", Placement.Fill(108, 0, 16, 4), TextLook.Loud(56));
        points.Add(new ReadingDirection { parts = [target.Owner, liveOps.pointsTxt.Owner] });

        // The skip button keeps the other top corner, out of the plates' way.
        var skipRow = canvas.AddRect("Skip", Placement.AcrossTop(SkipTop, Theme.SmallButton, Theme.Margin));
        var skip = skipRow.AddButton("skip", Placement.At(Anchor.Right, 0, 0, Theme.SmallButton, Theme.SmallButton), Skin.Blue);
        skipRow.Add(new ReadingDirection { parts = [skip.Owner] });
        skip.WithIcon("skip").Calls(game.ButtonSoftResetGameplay);
        var skipSlide = skipRow.AddWaitingSlide(AnimDirection.right);
        liveOps.skipGui = [skipSlide];
        // The last target may break while a car still flies: its result page leaves no shot to skip.
        skipRow.Add(new GoneOnBoards { slide = skipSlide, boards = [Board.liveOps_resultPage] });
        // The bar goes with the wrecked count, off the result page and the settings; the camera shows it only while aiming.
        var (lookAhead, lookAheadSlide) = AddLookAhead(canvas, shop);
        liveOps.cameraScrollbar = lookAhead;
        var markerSlide = AddTargetMarker(canvas, shop);
        liveOps.pointsGui = [wreckedSlide, lookAheadSlide, markerSlide];
        wreckedRow.Add(new GoneOnBoards { slide = wreckedSlide, boards = [Board.liveOps_resultPage] });
        lookAhead.Owner.Parent!.Add(new GoneOnBoards { slide = lookAheadSlide, boards = [Board.liveOps_resultPage] });
        markerSlide.Owner.Add(new GoneOnBoards { slide = markerSlide, boards = [Board.liveOps_resultPage] });
    }

    /// <summary>
    /// A plate at the right-hand edge that points at the car to aim at, with its distance, between the look-ahead bar (over the shop's
    /// cards while they are up) and the skip button.
    /// </summary>
    private static GuiRectAnim AddTargetMarker(SceneObject canvas, Car2DParameters? shop)
    {
        // Narrow enough to stand clear of the slingshot's tower, which the aiming view keeps right of middle.
        const float Width = 264;
        const float IconSide = 64;
        const float ArrowSide = 40;

        var slot = canvas.AddRect("Target marker", Placement.Fill());
        var slide = slot.AddWaitingSlide(AnimDirection.right);
        var plate = slot.AddRect("Plate", Placement.At(Anchor.BottomRight, -Theme.Margin, 0, Width, PlateHeight));
        var pill = plate.AddPill("Plate", Placement.Fill(), Theme.Smoke).Owner;
        pill.AddIcon("target", Placement.At(Anchor.Left, 10, 0, IconSide, IconSide));
        var metres = pill.AddLabel("run_metres", Placement.Fill(IconSide + 12, 0, ArrowSide + 10, 4), TextLook.Outlined(52), "0");
        pill.AddIcon("next", Placement.At(Anchor.Right, -8, 0, ArrowSide, ArrowSide));
        plate.SetActive(false);

        var barTop = (shop is null ? Theme.Margin : UpgradeCards.Top + Theme.Gap) + LookAheadHeight;
        slot.Add(new TargetMarker
        {
            plate = plate,
            distance = metres,
            lowest = barTop + Theme.Gap + PlateHeight / 2,
            highest = Screen.Height - SkipTop - Theme.SmallButton - Theme.Gap - PlateHeight / 2,
        });
        return slide;
    }

    /// <summary>
    /// A row across the top that slides in and out, holding a plate at its left end, or at its right end in a language read from
    /// right to left. Gives the plate and the row.
    /// </summary>
    private static (SceneObject Plate, SceneObject Row) AddPlateRow(SceneObject canvas, string name, float top)
    {
        var row = canvas.AddRect(name, Placement.AcrossTop(top, PlateHeight, Theme.Margin));
        var plate = row.AddRect("Holder", Placement.At(Anchor.Left, 0, 0, PlateWidth, PlateHeight));
        row.Add(new ReadingDirection { parts = [plate] });
        return (plate, row);
    }

    /// <summary>A bar along the bottom whose handle, dragged right, slides the view ahead of the slingshot, and springs back.</summary>
    private static (ScrollBar, GuiRectAnim) AddLookAhead(SceneObject canvas, Car2DParameters? shop)
    {
        var bottom = shop is null ? Theme.Margin : Theme.BannerHeight + Theme.Gap;
        var slot = canvas.AddRect("Look ahead", Placement.AcrossBottom(bottom, LookAheadHeight, Theme.Margin));
        var slide = slot.AddWaitingSlide(AnimDirection.down);
        var track = slot.AddRect("Track", Placement.Fill());
        track.AddPill("Track", Placement.Fill(0, 30, 0, 30), Theme.Smoke);
        var handle = track.AddRect("Handle", Placement.Fill());
        handle.AddPill("Grip", Placement.Fill(), Colour.Hex(Skin.Blue.Top)).Owner.AddIcon("next", Placement.Centred(72, 72));
        var bar = track.Add(new ScrollBar { Axis = Axis.Horizontal, Handle = handle.UiRect, HandleShare = 0.22f });
        track.Add<CameraScrollbar>();
        track.SetActive(false);
        slot.Add(new LookAheadWhileAiming { bar = track, shop = shop, overCards = UpgradeCards.Top + Theme.Gap - bottom });
        return (bar, slide);
    }
}
