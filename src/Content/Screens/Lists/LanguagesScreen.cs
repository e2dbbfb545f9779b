/*
 * Builds one sample row, with a tappable name and a tick in a hollow socket, and gives it to the
 * LanguagesPanel as its originButton. RowName later appends the entry's languageName to the
 * button's own name, which it finds by searching up to the LanguageButton on the row.
 */
using UI.Languages;

namespace Vaulters.Content.Screens;

/// <summary>The list of languages. Its panel restores the stored language, so build it before the managers.</summary>
internal static class LanguagesScreen
{
    private const float RowHeight = 156;
    private const float TickSide = 92;

    public static BoardAnim Build(SceneObject canvas)
    {
        var screen = new ListScreen(canvas, "Languages", "globe", "language");
        var (row, slide) = screen.AddRow("Language", RowHeight);
        var chunky = slide.AddButton("language", Placement.Fill(), Skin.Paper);
        chunky.Owner.Add<RowName>();
        // The 168 on the right keeps a long name off the 92-wide socket and its gap.
        var title = chunky.face.AddText("Name", Placement.Fill(Theme.Margin, 0, 168, 0), TextLook.Plain(60).Aligned(Anchor.Left));
        var socket = chunky.face.AddPill("Socket", Placement.At(Anchor.Right, -Theme.Gap, 0, TickSide, TickSide), Theme.Hollow).Owner;
        var tick = socket.AddPill("Tick", Placement.Fill(), Theme.Ink).Owner;
        tick.AddPill("Green", Placement.Fill(Theme.Rim), Colour.Hex(Skin.Green.Bottom)).Owner.AddIcon("check", Placement.Fill(12));
        chunky.face.Add(new ReadingDirection { parts = [title.Owner, socket] });

        // The toggle is the tick alone, so the hollow socket stays out of what the entry switches.
        var entry = row.Add(new LanguageButton { button = chunky.button, title = title, toggle = tick, toUpper = false });
        var panel = screen.Board.Owner.Add(new LanguagesPanel { originButton = entry, guiSpeedCurve = ListScreen.RowSpeeds });
        screen.Back.Calls(panel.ClickedButtonBack);
        return screen.Board;
    }
}
