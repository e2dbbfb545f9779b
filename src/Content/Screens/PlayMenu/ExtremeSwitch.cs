/*
 * Builds the extreme mode tile, with a knob in a groove, and a ribbon over the upgrades. One
 * ExtremeModeController on the board receives the slides of both, the knob with its two end
 * positions, and the icons. A tap on the tile's button calls its SwitchMode, while an
 * ExtremeModeObject on the button's face holds the sprites for on and off.
 */
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The play menu's switch for extreme mode, and the ribbon that says when it is on.</summary>
public static class ExtremeSwitch
{
    private const float KnobSide = 84;
    private const float KnobThrow = 42;

    public static void Build(BoardAnim board)
    {
        var tile = board.Owner.AddRect("Extreme", PlayMenuScreen.TilePlace(Anchor.TopRight, 2));
        var button = tile.AddButton("extreme", Placement.Fill(), Skin.Grey);
        button.face.Add(new ExtremeModeObject { swapSprite = true, extremeOnSprite = Skin.Red.Face, extremeOffSprite = Skin.Blue.Face });
        button.face.AddLabel("extreme", Placement.AcrossBottom(8, 52, 4), TextLook.Loud(38));

        // The groove has room for the knob at both ends of its throw: 2 × 42 + 84 + 8 makes 176
        // across, which leaves 4 beyond the knob's outermost edge on either side.
        var groove = button.face.AddPill("Groove", Placement.At(Anchor.Top, 0, -28, 2 * KnobThrow + KnobSide + 8, KnobSide + 8),
            Theme.Ink).Owner;
        var knob = groove.AddPill("Knob", Placement.Centred(KnobSide, KnobSide), Colour.White).Owner;
        // The knob is still centred here, so both ends are measured from this position: 42 to the
        // right for on, 42 to the left for off.
        var middle = knob.Transform.LocalPosition;
        var modeSwitch = board.Owner.Add(new ExtremeModeController
        {
            extremeModeUI = [tile.AddSlide(AnimDirection.right)],
            extremeModeAnims = [AddRibbon(board.Owner).AddSlide(AnimDirection.down)],
            handleTrans = knob.Transform,
            handleOnPos = middle + KnobThrow * Vector3.Right,
            handleOffPos = middle - KnobThrow * Vector3.Right,
            normalModeImage = groove.AddIcon("flag", Placement.At(Anchor.Left, 16, 0, 60, 60)),
            extremeModeImage = groove.AddIcon("bolt", Placement.At(Anchor.Right, -16, 0, 60, 60)),
            imageOffColor = Colour.White.WithAlpha(0.35f),
        });
        button.Calls(modeSwitch.SwitchMode);
    }

    /// <summary>Just over the upgrades, whose prices it changes: higher up, the target's arrow would cross it.</summary>
    private static SceneObject AddRibbon(SceneObject board)
    {
        var ribbon = board.AddRect("Extreme ribbon", Placement.At(Anchor.Bottom, 0, UpgradeCards.Top + Theme.Gap, 600, 108));
        var face = ribbon.AddSlab("Body", Placement.Fill(), Skin.Red).Owner;
        face.AddIcon("bolt", Placement.At(Anchor.Left, 16, 0, 60, 60));
        face.AddLabel("extreme_mode", Placement.Fill(84, 0, Theme.Gap, 0), TextLook.Loud(48));
        return ribbon;
    }
}
