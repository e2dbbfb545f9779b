/*
 * Builds both faces of the mystery box tile and hands them to one MysteryBox component on the
 * board: the video button and the row of parts as its chunk content, the golden button as its
 * collect content. A PartGained on the tile watches the same box and plays the flourish when the
 * count of parts has grown.
 */
namespace Vaulters.Content.Screens;

/// <summary>
/// The mystery box on the play menu: a video button with a row of parts while it fills, and a golden one when it is full.
/// </summary>
public static class MysteryBoxTile
{
    private const float PartWidth = 18;

    public static void Build(BoardAnim board, SceneObject tile)
    {
        var box = board.Owner.Add(new MysteryBox { canShowVideo = true });

        var filling = tile.AddButton("mysteryBox", Placement.Fill(), Skin.Violet).Calls(box.ShowVideo);
        filling.face.AddIcon("gift", Placement.Fill(12, 10, 12, 58));
        filling.face.AddIcon("video", Placement.At(Anchor.BottomLeft, 14, 8, 60, 52));
        box.counterTxt = filling.face.AddNumber("Count", Placement.At(Anchor.BottomRight, -10, 8, 108, 52), TextLook.Outlined(40));

        var groove = tile.AddPill("Parts", Placement.At(Anchor.Bottom, 0, -52, 0, 40), Theme.Ink).Owner;
        groove.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 5, Padding = new(14, 0) });
        // The pill is placed with no width and takes it from its parts: four would need 4 × 18 + 3
        // × 5 = 87 before padding.
        groove.Add(new SizeToContent { FitsWidth = true });
        // The largest entry decides how many parts are made, so the list must not be empty, or Max
        // throws.
        box.chunksEnableParents =
        [
            .. Enumerable.Range(0, box.chunksPerVideoCollected.Max())
                .Select(_ => groove.AddPill("Part", Placement.Centred(PartWidth, 22), Theme.FaintInk).Owner),
        ];
        box.chunksEnableImages = [.. box.chunksEnableParents.Select(part => part.AddPill("Lit", Placement.Fill(), Theme.Gold))];
        box.chunksContentObjects = [filling.Owner, groove];

        var gained = tile.AddRect("Part gained", Placement.Centred(240, 110));
        gained.SetActive(false);
        var flourish = gained.Add(new HitPointAnim
        {
            // It fades before it rises as far as the garage's countdown above the box.
            speed = 1.3f,
            translateSpeed = 1.6f,
            img = gained.AddIcon("video", Placement.At(Anchor.Left, 0, 0, 96, 84)),
            txt = gained.AddNumber("Figure", Placement.Fill(108, 0, 0, 0), TextLook.Outlined(88).Aligned(Anchor.Left)),
        });
        // It sits on the tile because the flourish's own object starts inactive.
        tile.Add(new PartGained { box = box, flourish = flourish });

        var full = tile.AddRect("Full");
        full.AddRays(Placement.Fill(-110), Theme.Gold.WithAlpha(0.8f));
        full.AddTileButton("openBox", Skin.Gold, "gift", "open").Calls(box.OpenMysteryBox).Owner.Breathe(1.06f);
        box.collectContentObjects = [full];
    }
}
