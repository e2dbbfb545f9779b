namespace Vaulters.Content.Screens;

/// <summary>The play menu's way into the event: a plain button while it is open, and a video over a countdown while it is not.</summary>
public static class EventTile
{
    public static void Build(BoardAnim board, SceneObject tile)
    {
        var entry = board.Owner.Add<LiveOpsTimerText>();
        entry.normalContent = [tile.AddTileButton("liveOps", Skin.Orange, "calendar", "event").Calls(entry.EnableLiveOps).Owner];

        var locked = tile.AddRect("Locked");
        locked.AddTileButton("liveOps", Skin.Violet, "calendar", "event").Calls(entry.TryUnlockForVideo)
            .face.AddIcon("video", Placement.At(Anchor.TopLeft, -22, 22, 84, 84));
        var countdown = locked.AddPill("Countdown", PlayMenuScreen.BelowTile(Anchor.BottomRight, 264), Theme.Smoke).Owner;
        countdown.AddIcon("clock", Placement.At(Anchor.Left, 6, 0, 60, 60));
        entry.timerText = countdown.AddNumber("Time", Placement.Fill(70, 0, 16, 0), TextLook.Outlined(38));
        entry.timerContent = [locked];
    }
}
