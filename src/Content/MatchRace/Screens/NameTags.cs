/*
 * Builds two tags on the race's canvas, one for the player and one for the rival, from the same
 * layout. Each is a holder with two children: the content, which holds the pill and pops, and an
 * arrow. A PlayerNameLabel on the holder receives the transforms, texts and limits it works with.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>A tag over each racer: its flag, its name, and its place in the race, in gold while it leads.</summary>
internal static class NameTags
{
    private const float Width = 420;
    private const float Height = 96;
    private const float ArrowSide = 72;

    /// <summary>Room between a held tag and the row of buttons for the arrow under it.</summary>
    private const float ArrowRoom = ArrowSide / 2 + 8;

    public static void Build(SceneObject canvas)
    {
        Tag(canvas, "Player tag", itsOpponent: false, Skin.Green, shift: 250);
        Tag(canvas, "Rival tag", itsOpponent: true, Skin.Grey, shift: 200);
    }

    private static void Tag(SceneObject canvas, string name, bool itsOpponent, Skin skin, float shift)
    {
        // The holder has no size, so the offsets below count from the tag's centre.
        var holder = canvas.AddRect(name, Placement.Centred(0, 0));
        var content = holder.AddRect("Content", Placement.Centred(Width, Height));
        // The pop scales the content alone; the arrow is its sibling and keeps its size.
        var pop = content.Add(new AnimatedObject
        {
            useScale = true, animDuration = 0.35f, scaleCurve = Curve.Eased((0, 0.2f), (0.2f, 1.1f), (0.35f, 1)),
        });
        var pill = content.AddSlab("Pill", Placement.Fill(), skin).Owner;
        var flag = pill.AddPicture("Flag", Placement.At(Anchor.Left, 14, 0, 102, 72));
        // The insets leave room for the flag, which ends at 14 + 102 = 116, and for the place
        // disc, which takes 12 + 76 = 88 on the right.
        var nick = pill.AddText("Name", Placement.Fill(126, 6, 96, 6), TextLook.Outlined(46).Aligned(Anchor.Left));
        var place = pill.AddBox("Place", Placement.At(Anchor.Right, -12, 0, 76, 76), Theme.Ink, radius: 38).Owner;
        var figure = place.AddNumber("Figure", Placement.Fill(), TextLook.Outlined(52).In(Theme.Gold));
        var arrow = holder.AddIcon("arrow", Placement.Centred(ArrowSide, ArrowSide), Colour.Hex(skin.Top)).Owner;
        arrow.SetActive(false);
        // Limits apply to the tag's centre, so each adds half the tag's size. The arrow's offset
        // comes to (174, 72): flush with the tag's side, and overlapping its edge by 12.
        holder.Add(new PlayerNameLabel
        {
            itsOpponent = itsOpponent,
            content = holder.Transform,
            contentShift = new(0, shift, 0),
            keptAbove = SwitchRow.Bottom + SwitchRow.Height + Theme.Gap + Height / 2 + ArrowRoom,
            keptFromSides = Theme.Margin + Width / 2,
            behindArrow = arrow.Transform,
            behindArrowOffset = new(Width / 2 - ArrowSide / 2, Height / 2 + ArrowSide / 2 - 12),
            labels = [nick],
            positionLabels = [figure],
            flags = [flag],
            anims = [pop],
        });
    }
}
