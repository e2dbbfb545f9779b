/*
 * Builds the event menu's board and hands the three text widgets of its heading to the
 * LiveOpsManager. Build makes the mission plate across the top and calls AddTag for the two pills
 * below it; the widgets get no words here.
 */
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The heading of the event's menu: which mission this is, and the boost that it grants.</summary>
internal static class MissionScreen
{
    public static BoardAnim Build(SceneObject canvas, LiveOpsManager liveOps)
    {
        const float Left = Theme.Margin + Theme.SmallButton + Theme.Gap;

        var board = canvas.AddBoard("Mission");
        var heading = board.Slides(board.Owner.AddRect("Heading", Placement.AcrossTop(Theme.Margin, 216, Left)), AnimDirection.up);
        liveOps.missionTxt = heading.AddSlab("Plate", Placement.AcrossTop(0, Theme.SmallButton), Skin.Orange).Owner
            .AddText("Mission", Placement.Fill(Theme.Gap, 0, Theme.Gap, 4), TextLook.Loud(64));
        liveOps.missionLevelTitleTxt = AddTag(heading, "calendar", Anchor.BottomLeft);
        liveOps.boostTxt = AddTag(heading, "boost", Anchor.BottomRight);
        return board;
    }

    private static TextWidget AddTag(SceneObject heading, string icon, Vector2 corner)
    {
        // Each tag takes half of what the heading's width leaves after one gap, so two tags in
        // opposite corners stay Theme.Gap apart.
        var tag = heading.AddPill(icon, Placement.At(corner, 0, 0, (heading.UiRect.Size.X - Theme.Gap) / 2, 68), Theme.Smoke).Owner;
        tag.AddIcon(icon, Placement.At(Anchor.Left, -4, 0, 76, 76));
        return tag.AddText("Words", Placement.Fill(76, 0, 20, 0), TextLook.Loud(38));
    }
}
