/*
 * Lays out the prize with both its possible contents, a vehicle and a sum of coins, and gives
 * MysteryBoxPanel the references it needs to fill and show them. The backdrop fades, while
 * everything on the prize slides as one. The claim button comes last because its tap is wired to
 * the panel, which must exist by then.
 */
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The opened mystery box: a vehicle or a heap of coins in turning rays.</summary>
internal static class MysteryBoxPopup
{
    /// <summary>
    /// At 72 wide and 8 apart, ten icons take 10 × 72 + 9 × 8 = 792, and the count after them
    /// another 8 + 156.
    /// </summary>
    private const int MostParts = 10;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Mystery box pop-up");
        var backdrop = root.AddBackdrop();
        backdrop.Sprite = backdrop.Sprite!.Repainted("violet", ("#3f9bff", "#9a5cf5"), ("#3a34b8", "#35207f"));
        var blocker = root.AddRect("Blocker").Add<TouchArea>().Owner;
        blocker.SetActive(false);

        var prize = root.AddRect("Prize", Placement.Centred(Screen.Width, 1500, y: 60));
        prize.AddRays(Placement.Centred(1500, 1500, y: 60), Colour.White.WithAlpha(0.55f));
        prize.AddIcon("glow", Placement.Centred(900, 900, y: 60), Colour.Hex(0xfff2b0));
        var title = prize.AddSlab("Title", Placement.AcrossTop(60, 180, 96), Skin.Gold).Owner;
        title.AddIcon("gift", Placement.At(Anchor.Left, -24, 20, 200, 200)).Transform.LocalEuler = new(0, 0, 12);
        title.AddLabel("mystery_box", Placement.Fill(196, 4, 48, 4), TextLook.Loud(76));

        var parts = prize.AddStack("Parts", Placement.AcrossTop(264, 72), Axis.Horizontal, spacing: 8);
        // Shared by the vehicle's words and the sum of coins, as the two contents lie in the same
        // place. Its top, at -300 + 84 = -216, stays 16 below the pictures, which end at 60 - 260
        // = -200.
        var caption = Placement.Centred(936, 168, y: -300);
        var vehicle = prize.AddRect("Vehicle");
        vehicle.AddLabel("new_vehicle", caption, TextLook.Loud(96).In(Theme.Gold));
        var coins = prize.AddRect("Coins");
        coins.AddIcon("coins", Placement.Centred(520, 520, y: 60));

        // The initialiser runs from top to bottom, so the icons enter the stack before the count
        // and stand ahead of it.
        var panel = root.Add(new MysteryBoxPanel
        {
            inputBlocker = blocker,
            popupRectAnims = [prize.AddSlide(AnimDirection.down)],
            popupImageAnims = [backdrop.AddFade()],
            rewardsContent = vehicle,
            coinsContent = coins,
            rewardImage = vehicle.AddPicture("Picture", Placement.Centred(760, 520, y: 60)),
            rewardCoinsText = coins.AddNumber("Sum", caption, TextLook.Outlined(132).In(Theme.Gold)),
            chunksObjects = [.. Enumerable.Range(0, MostParts).Select(_ => parts.AddIcon("video", Placement.Centred(72, 72)).Owner)],
            chunkIndexText = parts.AddNumber("Count", Placement.Centred(156, 72), TextLook.Outlined(48)),
        });
        prize.AddButton("claim", Placement.AcrossBottom(120, 192, 240), Skin.Green)
            .WithLabel("claim").Calls(panel.ClaimRewardAndClose).AnswersBackKey();
    }
}
