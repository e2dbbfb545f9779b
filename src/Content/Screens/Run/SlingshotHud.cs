using Vaulters.Content.MatchRace;
using static Vaulters.Ui.BoardManager;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>
/// What stands over the slingshot's range: the level, the cars left to shoot, the parked cars wrecked so far, the skip button of a
/// flying car, and a bar along the bottom that slides the view ahead.
/// </summary>
public static class SlingshotHud
{
    private const float PlateWidth = 420;
    private const float PlateHeight = 112;

    /// <summary>The coin counter stands in the top left-hand corner; the plates go in a column under it.</summary>
    private const float Top = Theme.Margin + 156;
    private const float Step = PlateHeight + Theme.Gap;

    /// <param name="lookAheadBottom">How high the look-ahead bar stands, clear of whatever the menu puts along the bottom.</param>
    public static void Build(SceneObject canvas, GameManager game, LiveOpsManager liveOps, float lookAheadBottom = Theme.Margin)
    {
        var shots = canvas.AddRect("Shots", Placement.At(Anchor.TopLeft, Theme.Margin, -Top - Step, PlateWidth, PlateHeight));
        liveOps.shotGui = [shots.AddWaitingSlide(AnimDirection.left)];
        var cars = shots.AddSlab("Plate", Placement.Fill(), Skin.Orange).Owner;
        cars.AddIcon("garage", Placement.At(Anchor.Left, 12, 0, 88, 88));
        liveOps.missionTxt = cars.AddText("Cars", Placement.Fill(108, 0, 16, 4), TextLook.Loud(60));

        var title = canvas.AddRect("Level", Placement.At(Anchor.TopLeft, Theme.Margin, -Top, PlateWidth, PlateHeight));
        canvas.Add(new TitleInPlayersLanguage { liveOps = liveOps });
        liveOps.normalModeGui = [title.AddWaitingSlide(AnimDirection.up)];
        liveOps.missionLevelTitleTxt = title.AddPill("Title", Placement.Fill(), Theme.Smoke).Owner
            .AddText("Words", Placement.Fill(24, 0, 24, 0), TextLook.Loud(56));

        var wrecked = canvas.AddRect("Wrecked", Placement.At(Anchor.TopLeft, Theme.Margin, -Top - 2 * Step, PlateWidth, PlateHeight));
        var wreckedSlide = wrecked.AddWaitingSlide(AnimDirection.left);
        var points = wrecked.AddPill("Plate", Placement.Fill(), Theme.Smoke).Owner;
        points.AddIcon("target", Placement.At(Anchor.Left, 12, 0, 88, 88));
        liveOps.pointsTxt = points.AddText("Wrecked", Placement.Fill(108, 0, 16, 4), TextLook.Loud(56));

        var skip = canvas.AddButton("skip",
            Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 168, Theme.SmallButton, Theme.SmallButton), Skin.Blue);
        skip.WithIcon("skip").Calls(game.ButtonSoftResetGameplay);
        var skipSlide = skip.Owner.AddWaitingSlide(AnimDirection.right);
        liveOps.skipGui = [skipSlide];
        // The last target may break while a car still flies: its result page leaves no shot to skip.
        skip.Owner.Add(new GoneOnBoards { slide = skipSlide, boards = [Board.liveOps_resultPage] });
        // The bar goes with the wrecked count, off the result page and the settings; the camera shows it only while aiming.
        var (lookAhead, lookAheadSlide) = AddLookAhead(canvas, lookAheadBottom);
        liveOps.cameraScrollbar = lookAhead;
        liveOps.pointsGui = [wreckedSlide, lookAheadSlide];
        wrecked.Add(new GoneOnBoards { slide = wreckedSlide, boards = [Board.liveOps_resultPage] });
        lookAhead.Owner.Parent!.Add(new GoneOnBoards { slide = lookAheadSlide, boards = [Board.liveOps_resultPage] });
    }

    /// <summary>A bar along the bottom whose handle, dragged right, slides the view ahead of the slingshot, and springs back.</summary>
    private static (ScrollBar, GuiRectAnim) AddLookAhead(SceneObject canvas, float bottom)
    {
        var slot = canvas.AddRect("Look ahead", Placement.AcrossBottom(bottom, 96, Theme.Margin));
        var slide = slot.AddWaitingSlide(AnimDirection.down);
        var track = slot.AddRect("Track", Placement.Fill());
        track.AddPill("Track", Placement.Fill(0, 30, 0, 30), Theme.Smoke);
        var handle = track.AddRect("Handle", Placement.Fill());
        handle.AddPill("Grip", Placement.Fill(), Colour.Hex(Skin.Blue.Top)).Owner.AddIcon("next", Placement.Centred(72, 72));
        var bar = track.Add(new ScrollBar { Axis = Axis.Horizontal, Handle = handle.UiRect, HandleShare = 0.22f });
        track.Add<CameraScrollbar>();
        track.SetActive(false);
        slot.Add(new LookAheadWhileAiming { bar = track });
        return (bar, slide);
    }
}
