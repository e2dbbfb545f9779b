/*
 * Drives the line drawing of LineCreator with reported pointer positions and counts the pieces it
 * finishes. Open builds a new scene with a new creator, and Draw plays one stroke from press to
 * release, so a test has to call Open before Draw. A second Open stands for a retried run, where a
 * kept drawing is built again without any stroke. The remaining test takes single pieces to text
 * and back without a creator.
 */
using System.Globalization;

namespace Vaulters.Tests.Run;

public sealed class DrawnRampTests : EngineTest
{
    private static readonly Vector2 Start = Screen.Centre;

    private LineCreator creator = null!;

    /// <summary>
    /// Inactive pieces count too, but the template and the unfinished end of a stroke do not, as
    /// they are not completed.
    /// </summary>
    private int Finished => Stage.FindAll<LinePart>(includeInactive: true).Count(piece => piece.completed);

    [Fact]
    public void A_press_that_hardly_moves_adds_no_piece_and_each_undo_takes_one_away()
    {
        Open();
        Draw(pieces: 0);
        Assert.Equal((0, false, false), (Finished, creator.CanMakeUndo(), creator.undoButton.Interactable));

        Draw(pieces: 3);
        Assert.Equal((3, true, true), (Finished, creator.CanMakeUndo(), creator.undoButton.Interactable));
        Assert.True(creator.tapGuiAnim!.show);

        // The first undo takes the stub that the last stroke began.
        List<int> left = [];
        while (creator.CanMakeUndo())
        {
            creator.Undo();
            left.Add(Finished);
        }

        // Three pieces take four undos: the unfinished stub goes first and leaves the count at 3,
        // then each undo lowers it by one.
        Assert.Equal([3, 2, 1, 0], left);
        Assert.False(creator.undoButton.Interactable || creator.tapGuiAnim.show);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_failed_run_is_retried_on_the_same_drawing_unless_the_player_clears_it_or_the_level_was_won(
        bool clearLines, bool won, int rebuilt)
    {
        Open();
        creator.SetClearLines(clearLines);
        Draw(pieces: 3);
        creator.HandleGameplayStart();
        if (won)
            LineCreator.RevertLastLinesAndCreateIt = false;

        // The scene and its creator are new here, so pieces found now were rebuilt from what
        // outlived the earlier creator. The choice to clear lines has to outlive it as well.
        Open();
        Assert.Equal((rebuilt, rebuilt > 0), (Finished, creator.tapGuiAnim!.show));
        Assert.Equal(clearLines, creator.ClearLines);
    }

    [Fact]
    public void A_kept_piece_reads_back_the_same_where_decimals_are_written_with_a_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 12.5 as "12,5", so text made or read with the current culture would not
        // match the expected form.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var canvas = UiCanvas.Create("Canvas").Owner;
            var (drawn, rebuilt) = (Piece(canvas), Piece(canvas));
            // The text holds x, y, length and the turn about z in degrees, in that order, parted
            // by semicolons.
            drawn.SetPos(new(12.5f, -3.25f), 40.5f, Quaternion.FromEuler(0, 0, 90));
            var text = drawn.GetStringValue();
            rebuilt.SetStringValue(text);

            Assert.Equal("12.5;-3.25;40.5;90", text);
            Assert.Equal((text, true), (rebuilt.GetStringValue(), rebuilt.Owner.ActiveSelf));
            Assert.Equal(drawn.WorldAngle, rebuilt.WorldAngle, tolerance: 0.001f);

            // A length that is no number switches the piece off instead of throwing.
            rebuilt.SetStringValue("12.5;-3.25;long;90");
            Assert.False(rebuilt.Owner.ActiveSelf);
        }
        finally
        {
            // Restored even after a failed assertion, so that later code on this thread does not
            // inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>A hand dragged on past the top of the sheet stays on its edge, and the line goes on from there to the side.</summary>
    [Fact]
    public void A_stroke_past_the_edge_of_the_sheet_runs_along_the_edge()
    {
        const float Top = 100;

        // The sheet starts at y = -300 and is 400 high, which puts its upper edge at 100.
        Open(sheet: new(-300, -300, 600, 300 + Top));
        Draw(pieces: 6);
        Assert.Equal(Top, creator.handPointer.AnchoredPosition.Y, tolerance: 0.01f);
        // Six steps upwards finish just one piece, because the hand stops at the edge and the held
        // line gets no longer.
        Assert.Equal(1, Finished);

        Draw(pieces: 4, along: Vector2.UnitX, from: Start + new Vector2(0, Top));
        // A range is enough here, as the joint between the two strokes may add or cost a piece.
        Assert.InRange(Finished, 3, 8);
    }

    private static LinePart Piece(SceneObject canvas)
    {
        var piece = canvas.AddRect("Part_0", Placement.Centred(20, 55).About(Anchor.Bottom));
        return piece.Add(new LinePart
        {
            rectTrans = piece.UiRect,
            trans = piece.AddRect("Stroke").Transform,
            endPos = piece.AddRect("End", Placement.At(Anchor.Top, 0, 0, 0, 0)).UiRect,
        });
    }

    /// <summary>
    /// With the default, empty sheet strokes are not confined; the other tests finish all their
    /// pieces that way.
    /// </summary>
    private void Open(Rect sheet = default)
    {
        LoadScene(() =>
        {
            var canvas = UiCanvas.Create("Canvas").Owner;
            canvas.Add<GameManager>().Enabled = false;
            canvas.Add<SfxManager>();
            creator = canvas.Add(new LineCreator
            {
                canvas = canvas.Require<UiCanvas>(),
                linePart = Piece(canvas),
                handPointer = canvas.AddRect("Hand", Placement.Centred(10, 10)).UiRect,
                handPointerDeltaPos = Vector2.Zero,
                trashButton = canvas.AddRect("Trash").Add<Button>(),
                undoButton = canvas.AddRect("Undo").Add<Button>(),
                tutorialRamp = canvas.AddRect("Hint"),
                tapGuiAnim = canvas.AddRect("Tap").Add<GuiRectAnim>(),
                drawingArea = sheet,
            });
        });
        RunFrames(2);
    }

    /// <summary>Draws straight up, or <paramref name="along"/> another way, a little more than a whole piece a frame.</summary>
    private void Draw(int pieces, Vector2? along = null, Vector2? from = null)
    {
        // The press is reported where the stroke starts and gets a frame of its own, so the first
        // step is measured from there. With pieces: 0 the pointer is released on the same point
        // and nothing is finished.
        var point = from ?? Start;
        Pointer.Report(point, held: true);
        creator.PointerDown();
        RunFrames(1);
        for (var i = 0; i < pieces; i++)
        {
            // The extra unit takes each step past the longest piece, so that one frame is enough
            // to finish one.
            Pointer.Report(point += (along ?? Vector2.UnitY) * (creator.maxPartHeight + 1), held: true);
            RunFrames(1);
        }

        Pointer.Report(point, held: false);
        creator.PointerUp();
        RunFrames(1);
    }
}
