/*
 * Draws placeholder ads out of the game's own widgets: Build fills a screen for a video or a still
 * ad, and BuildBanner fills a strip. Both only add children to the object they are given and keep
 * no reference to them. The movement in Build comes from the Carousel it attaches.
 */
namespace Vaulters.Host.Offline;

/// <summary>What is shown where an ad would be: the game's own toys on parade, plainly marked as a placeholder.</summary>
public static class PlaceholderCard
{
    private const string TitleKey = "placeholder_ad";

    /// <summary>
    /// The order here is the order round the circle; eight names put the toys 45 degrees apart.
    /// </summary>
    private static readonly string[] Parade = ["coin", "star", "trophy", "coin", "gift", "bolt", "coin", "wheel"];

    public static void Build(SceneObject stage, bool isVideo)
    {
        stage.AddBackdrop();
        stage.AddRays(Placement.Centred(2400, 2400, y: 260), Colour.White.WithAlpha(0.2f));
        // Has no size of its own: it is the shared middle for the glow, the toys and the centre,
        // and moving it moves them all.
        var showpiece = stage.AddRect("Showpiece", Placement.Centred(0, 0, y: 260));
        showpiece.AddIcon("glow", Placement.Centred(1000, 1000), Colour.White.WithAlpha(0.55f));
        // ToList makes the lazy Select run here, so that the icons are added once, and before the
        // centre. Their common starting place does not matter, as the carousel sets their
        // positions.
        var toys = Parade.Select(icon => showpiece.AddIcon(icon, Placement.Centred(150, 150)).UiRect).ToList();
        var centre = showpiece.AddRect("Centre", Placement.Centred(440, 360));
        centre.AddSlab("Screen", Placement.Fill(), Skin.Violet).Owner.AddIcon(isVideo ? "video" : "gift", Placement.Fill(Theme.Margin));
        showpiece.Add(new Carousel { centre = centre.Transform, riders = toys });

        var note = stage.AddPanel("Note", Placement.Centred(Screen.Width - 3 * Theme.Margin, 340, y: -530));
        note.AddTitlePlate(Skin.Violet).AddLabel(TitleKey, Placement.Fill(32, 4, 32, 4), TextLook.Loud(64));
        // The title is the same for both kinds; only these words and the icon on the screen tell a
        // video from a still ad.
        var wordsKey = isVideo ? "placeholder_ad_video" : "placeholder_ad_interstitial";
        note.AddLabel(wordsKey, Placement.Fill(Theme.Margin, 108, Theme.Margin, Theme.Margin), TextLook.Body());
    }

    public static void BuildBanner(SceneObject strip)
    {
        var face = strip.AddSlab("Plate", Placement.Fill(Theme.Gap, 12, Theme.Gap, 12), Skin.Blue).Owner;
        face.AddIcon("star", Placement.At(Anchor.Left, Theme.Margin, 0, 72, 72));
        face.AddIcon("star", Placement.At(Anchor.Right, -Theme.Margin, 0, 72, 72));
        face.AddLabel(TitleKey, Placement.Fill(144, 0, 144, 0), TextLook.Loud(52));
    }
}
