namespace Vaulters.Content.Screens;

/// <summary>The row of reward multipliers and the pointer that sweeps along it.</summary>
internal static class MultiplierGauge
{
    private const float SlotHeight = 124;
    private const float PointerSide = 88;

    /// <summary>A hair less than half a slot, so that the pointer at either end still rounds to a slot that exists.</summary>
    private const float Overhang = 0.49f;

    private static readonly Skin[] Slots = [Skin.Blue, Skin.Green, Skin.Gold, Skin.Orange, Skin.Red];

    /// <param name="holder">
    /// Carries the component, so it must stay active while the gauge is slid away. It gets the input blocker as its last child.
    /// </param>
    public static MultiplierIndicator Build(SceneObject holder, SceneObject parent, Placement placement)
    {
        var gauge = parent.AddRect("Multipliers", placement);
        var pitch = gauge.UiRect.Size.X / Slots.Length;
        var last = Slots.Length - 1;
        float[] rests = [.. Slots.Select((_, slot) => (slot - last / 2f) * pitch)];
        var faces = Slots
            .Select((skin, slot) => gauge.AddSlab("Slot", Placement.At(Anchor.Top, rests[slot], 0, pitch - Theme.Gap, SlotHeight), skin))
            .ToList();
        var texts = faces.ConvertAll(face => face.Owner.AddNumber("Factor", Placement.Fill(8, 0, 8, 0), TextLook.Outlined(60)));
        var pointer = gauge.AddIcon("arrow", Placement.At(Anchor.Top, 0, 36 - SlotHeight, PointerSide, PointerSide), Theme.Gold);
        var reach = rests[^1] + Overhang * pitch;
        var blocker = holder.AddRect("Blocker").Add<TouchArea>().Owner;
        blocker.SetActive(false);

        return holder.Add(new MultiplierIndicator
        {
            indicatorObjects = [gauge],
            inputBlockers = [blocker],
            multiplierTexts = [.. texts],
            multiplierAnims = [.. texts.Select(text => AddSwell(text.Owner))],
            indicatorMoveTrans = pointer.Transform,
            indicatorMoveCurve = Curve.Straight((0, -reach), (0.5f, reach), (1, -reach)),
            powerMultiplierIndexCurve = Curve.Straight((0, -Overhang), (0.5f, last + Overhang), (1, -Overhang)),
            indicatorMoveFinallyPos = rests,
            indicatorMoveFinallyCanBack = true,
        });
    }

    private static AnimatedObject AddSwell(SceneObject text) => text.Add(new AnimatedObject
    {
        useScale = true, useIndependentTime = true, animDuration = 0.8f, scaleCurve = Curve.Eased((0, 1), (0.3f, 1.7f), (0.8f, 1.25f)),
    });
}
