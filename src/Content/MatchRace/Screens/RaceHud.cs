using Vaulters.Content.Screens;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// What stands over the race: a track of the course along the top with both racers on it and a tick at every change of ground,
/// the distance driven, and the shout of a perfect switch. The switch buttons are the picker's row, which stays.
/// </summary>
internal static class RaceHud
{
    private const float TrackTop = 190;
    private const float TrackHeight = 150;
    private const float DotSide = 96;

    public static BoardAnim Build(SceneObject canvas)
    {
        var board = canvas.AddBoard("Race");
        AddTrack(board);
        PerfectShout.Build(board.Owner);
        return board;
    }

    private static void AddTrack(BoardAnim board)
    {
        var strip = board.Slides(board.Owner.AddRect("Course", Placement.AcrossTop(TrackTop, TrackHeight, Theme.Margin)), AnimDirection.up);
        var distance = strip.AddLabel("run_metres", Placement.AcrossTop(-TrackTop + 36, 110), TextLook.Outlined(84), "0");

        // The player's bar above the rival's, each with its dot beside it.
        var track = strip.AddRect("Track", Placement.Fill(40, 36, 150, 34));
        var own = track.AddBar("Own", Placement.Fill(0, 0, 0, 38), Skin.Green);
        var rival = track.AddBar("Rival", Placement.Fill(0, 50, 0, 0), Skin.Grey);
        strip.AddIcon("flag", Placement.At(Anchor.Right, 0, 10, 130, 130));
        var start = track.AddRect("Start", Placement.At(Anchor.Left, 0, 0, 0, 0)).Transform;
        var end = track.AddRect("End", Placement.At(Anchor.Right, 0, 0, 0, 0)).Transform;
        var tick = track.AddBox("Boundary", Placement.Centred(10, 52), Colour.White, radius: 5).Transform;

        var rivalDot = track.AddRect("Rival dot", Placement.Centred(DotSide * 0.75f, DotSide * 0.75f, y: -52));
        rivalDot.AddBox("Disc", Placement.Fill(), Colour.Hex(Skin.Grey.Bottom), radius: DotSide);
        rivalDot.AddIcon("face", Placement.Fill(12), Colour.White);
        var ownDot = track.AddRect("Own dot", Placement.Centred(DotSide, DotSide, y: 62));
        ownDot.AddBox("Disc", Placement.Fill(), Colour.Hex(Skin.Green.Bottom), radius: DotSide);
        ownDot.AddIcon("star", Placement.Fill(12));

        board.Owner.AddRect("Distance").Add(new DistanceManager
        {
            startTrans = start,
            endTrans = end,
            counterTxt = distance,
            barImage = own,
            opponentBarImage = rival,
            middleObjects = [ownDot.Transform],
            opponentMiddleObjects = [rivalDot.Transform],
            marker = tick,
        });
    }
}
