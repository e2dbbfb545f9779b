using Tavrel.UI;
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>What stands over the world during a run. It keeps to the top and bottom edges: the middle is the driver's.</summary>
public static class RunScreen
{
    /// <summary>The speedometer's side, at the bottom left.</summary>
    internal const float DialSize = 300;
    private const float DialSweep = 120;

    /// <summary>
    /// The speed and its unit stand on a plate across the foot of the dial: the gap that the scale leaves there is too narrow for the
    /// longer units, which ran into the rim and the ends of the scale.
    /// </summary>
    private const float PlateAbove = -8;
    private const float PlateHeight = 76;
    private const float PlateInset = 8;
    private const float PlateRim = 6;
    private const float PlatePadding = 14;
    private const int SpeedSize = 44;
    private const float TopKilometresPerHour = 400;
    /// <summary>How high the dials and bars stand off the bottom edge.</summary>
    internal const float Floor = 72;

    /// <summary>The top of the steering wheel's turning arrows, over the wheel at the bottom right.</summary>
    internal const float SteeringTop = WheelFloor + WheelSide + ArrowsOverWheel;

    private const float WheelFloor = Floor + 220;
    private const float WheelSide = 168;
    private const float ArrowsOverWheel = 36;

    /// <param name="hasBoostTank">Shows how much boost is left; a flying hero has none, and flies as long as he holds.</param>
    public static BoardAnim Build(SceneObject canvas, GameManager game, bool hasBoostTank = true)
    {
        var board = canvas.AddBoard("Run");
        var distance = board.Slides(board.Owner.AddRect("Distance", Placement.AcrossTop(170, 150)), AnimDirection.up);
        board.Owner.AddRect("Distance counter").Add(new DistanceManager
        {
            counterTxt = distance.AddLabel("run_metres", Placement.Fill(), TextLook.Outlined(124), "0"),
        });

        AddSpeedometer(board);
        if (hasBoostTank)
            AddBoostBar(board);
        AddSteeringWheel(board);
        var skip = board.Owner.AddButton("skip",
            Placement.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.SmallButton, Theme.SmallButton), Skin.Blue);
        board.Controls(skip.WithIcon("skip").Calls(game.ButtonSoftResetGameplay).Owner, AnimDirection.right);
        return board;
    }

    private static void AddSpeedometer(BoardAnim board)
    {
        var dial = board.Slides(board.Owner.AddIcon("dial", Placement.At(Anchor.BottomLeft, Theme.Margin, Floor, DialSize, DialSize)).Owner,
            AnimDirection.down);
        var needle = dial.AddIcon("needle", Placement.Centred(35, 129, y: 47).About(new(0.5f, 0.135f)));
        needle.Transform.LocalEuler = new(0, 0, DialSweep);
        board.Owner.Add(new Speedometer
        {
            indicatorParent = needle.Transform,
            speedometerCurve = Curve.Straight((0, DialSweep), (TopKilometresPerHour, -DialSweep)),
            speedometerTxt = AddSpeed(dial),
            showTxt = true,
        });
    }

    private static Label AddSpeed(SceneObject dial)
    {
        var plate = dial.AddPill("Plate", Placement.AcrossBottom(PlateAbove, PlateHeight, margin: PlateInset), Colour.White);
        var face = plate.Owner.AddPill("Face", Placement.Fill(PlateRim), Theme.Ink);
        var speed = face.Owner.AddLabel("run_mph", Placement.Fill(PlatePadding, 0, PlatePadding, 0), TextLook.Outlined(SpeedSize), "0");
        speed.Owner.Add(new SpeedUnit { label = speed, plate = [plate, face] });
        return speed;
    }

    private static void AddBoostBar(BoardAnim board)
    {
        const float Left = Theme.Margin + DialSize + Theme.Gap;
        var panel = board.Owner.AddRect("Boost", Placement.At(Anchor.BottomLeft, Left, Floor, Screen.Width - Left - Theme.Margin, 190));
        var bar = panel.AddBar("Bar", Placement.Fill(60, 114, 0, 12), Skin.Orange);
        panel.AddIcon("boost", Placement.At(Anchor.BottomLeft, 0, -12, 116, 116));
        var hint = panel.AddLabel("run_jetpack_hint", Placement.Fill(116, 0, 0, 88),
            TextLook.Outlined(42).Wrapped().Aligned(Anchor.Bottom)).Owner;
        hint.Add(new JetpackHint { words = hint.Add(new GroupOpacity { Alpha = 0 }) });
        board.Controls(panel, AnimDirection.down).Add<BoostController>();
        board.Owner.Add(new BoostBar { barImage = bar });
    }

    private static void AddSteeringWheel(BoardAnim board)
    {
        var holder = board.Owner.AddRect("Steering");
        var content = holder.AddRect("Content");
        var mount = content.AddRect("Mount", Placement.At(Anchor.BottomRight, -Theme.Margin, WheelFloor, WheelSide, WheelSide));
        mount.AddSlide(AnimDirection.right);

        // Arrows round the wheel, which stand still while it turns, say that a drag either way turns the vehicle.
        mount.AddIcon("turn", Placement.At(Anchor.Top, 0, ArrowsOverWheel, 240, 120));
        holder.Add(new SteeringWheel
        {
            showOnJump = true, hideOnHit = true, content = content, rotTrans = mount.AddIcon("wheel", Placement.Fill()).Transform,
        });
    }
}
