using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What stands over the side view during a run: the way to the flag along the top, and the coins that the air pays.</summary>
public static class SideRunScreen
{
    private const float TrackWidth = 760;
    private const float MarkerSide = 84;

    public static BoardAnim Build(SceneObject canvas, GameManager game, CoinsManager coins)
    {
        var board = canvas.AddBoard("Run");
        var top = board.Slides(board.Owner.AddRect("Distance", Placement.AcrossTop(150, 230)), AnimDirection.up);
        AddProgress(board, top);
        AddAirCoins(board, coins);

        var skip = board.Owner.AddButton("skip",
            Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton), Skin.Blue);
        board.Controls(skip.WithIcon("skip").Calls(game.ButtonSoftResetGameplay).Owner, AnimDirection.right);
        return board;
    }

    /// <summary>A counter of metres over a track from the jump to the flag, along which the car's marker slides.</summary>
    private static void AddProgress(BoardAnim board, SceneObject top)
    {
        var counter = top.AddLabel("run_metres", Placement.AcrossTop(0, 124), TextLook.Outlined(112), "0");
        var track = top.AddRect("Track", Placement.At(Anchor.Bottom, 0, 24, TrackWidth, 44));
        var bar = track.AddBar("Bar", Placement.Fill(), Skin.Green);
        track.AddIcon("flag", Placement.At(Anchor.Right, 56, 30, MarkerSide, MarkerSide));
        var start = track.AddRect("Start", Placement.At(Anchor.Left, 0, 0, 0, 0)).Transform;
        var end = track.AddRect("End", Placement.At(Anchor.Right, 0, 0, 0, 0)).Transform;
        var car = track.AddRect("Car", Placement.At(Anchor.Left, 0, 0, 0, 0));
        car.AddIcon("garage", Placement.Centred(MarkerSide, MarkerSide, y: 6));

        board.Owner.AddRect("Distance counter").Add(new DistanceManager
        {
            counterTxt = counter,
            barImage = bar,
            startTrans = start,
            endTrans = end,
            middleObjects = [car.Transform],
        });
    }

    /// <summary>The coins of the flight so far, which slide in under the counter once the car has been a while in the air.</summary>
    private static void AddAirCoins(BoardAnim board, CoinsManager coins)
    {
        var holder = board.Owner.AddRect("Air coins", Placement.AcrossTop(410, 120));
        var figure = holder.AddCounter("Counter", Placement.Centred(420, 120), "coin", "+0");
        coins.airCoinsTxt = figure;
        coins.airCoinsInAnim = holder.Add(new AnimatedObject
        {
            useScale = true,
            useIndependentTime = true,
            animDuration = 0.3f,
            scaleCurve = Curve.Eased((0, 0), (0.2f, 1.15f), (0.3f, 1)),
        });
        coins.airCoinsAddAnim = figure.Owner.Add(new AnimatedObject
        {
            useScale = true,
            useIndependentTime = true,
            animDuration = 0.2f,
            scaleCurve = Curve.Eased((0, 1), (0.08f, 1.2f), (0.2f, 1)),
        });
        holder.Transform.LocalScale = Vector3.Zero;
    }
}
