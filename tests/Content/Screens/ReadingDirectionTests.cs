/*
 * Checks that a ReadingDirection component mirrors a row's parts while the active language is
 * marked rightToLeft and puts them back when it is not. The languages are configured before
 * Core.Start, and one frame runs after each switch before the layout is read.
 */
using Vaulters.Content.Kit;

namespace Vaulters.Content.Tests.Screens;

public sealed class ReadingDirectionTests : ConfiguredTest
{
    [Fact]
    public void A_row_changes_sides_while_the_language_reads_from_right_to_left_and_changes_back_after()
    {
        PackageConfig("""
            {"localization":{"languages":[{"name":"English"},{"name":"Arabic","rightToLeft":true}],
              "languageTranslationsCollection":{"english":{},"arabic":{}}}}
            """);
        Core.Start();
        var canvas = UiCanvas.Create("Canvas");
        var row = canvas.Owner.AddRect("Row", Placement.Centred(1000, 150));
        var arrow = row.AddRect("Arrow", Placement.At(Anchor.Left, 48, 0, 132, 132));
        var words = row.AddRect("Words", Placement.Fill(204, 0, 100, 0)).Add(new TextWidget { Alignment = Anchor.Left });
        row.Add(new ReadingDirection { parts = [arrow, words.Owner], pointers = [arrow.Transform] });
        RunFrames(1);
        // Taken before the first switch, so the last assertion compares against the untouched
        // layout instead of repeated numbers.
        var (arrowPlace, wordsPlace) = (arrow.UiRect.Placement, words.UiRect.Placement);

        Core.Localization.SetActiveLanguage("Arabic");
        RunFrames(1);
        var (rowArea, arrowArea, wordsArea) = (row.UiRect.ScreenArea, arrow.UiRect.ScreenArea, words.UiRect.ScreenArea);
        // The margins trade sides: the arrow's 48 on the left becomes 48 on the right, and the
        // words' 204 left and 100 right become 100 left and 204 right.
        Assert.Equal((48f, 100f, 204f), (rowArea.Max.X - arrowArea.Max.X, wordsArea.Min.X - rowArea.Min.X, rowArea.Max.X - wordsArea.Max.X));
        Assert.Equal((Anchor.Right, -1f), (words.Alignment, arrow.Transform.LocalScale.X));

        Core.Localization.SetActiveLanguage("English");
        RunFrames(1);
        Assert.Equal((arrowPlace, wordsPlace, Anchor.Left, 1f),
            (arrow.UiRect.Placement, words.UiRect.Placement, words.Alignment, arrow.Transform.LocalScale.X));
    }
}
