/*
 * Builds two notices that are alike but for showOnStart, each a dimmer and a sliding card under a
 * root of its own, so that either can come and go without the other.
 */
namespace Vaulters.Content.Screens;

/// <summary>Congratulates the player on the last level, and says that the list starts over.</summary>
internal static class LoopNotice
{
    public static void Build(SceneObject canvas)
    {
        AddNotice(canvas, showOnStart: false);

        // For a player who quit before closing the first.
        AddNotice(canvas, showOnStart: true);
    }

    private static void AddNotice(SceneObject canvas, bool showOnStart)
    {
        var root = canvas.AddRect("Loop notice");
        var dimmer = root.AddDimmer(0.9f);
        var card = root.AddRect("Card", Placement.Centred(Screen.Width - 3 * Theme.Margin, 696));
        card.AddRays(Placement.At(Anchor.Top, 0, 620, 1000, 1000), Theme.Gold);
        var panel = card.AddPanel("Panel", Placement.Fill());
        panel.AddTrophy().AddLabel("loop_title", Placement.Fill(32, 4, 32, 4), TextLook.Loud(68));
        panel.AddLabel("loop_message", Placement.AcrossTop(120, 312, 72), TextLook.Body(52));

        // It sits on the root, which stays active when the slide and the fade switch off the card
        // and the dimmer. It must exist before the button, whose tap calls its Hide.
        var notice = root.Add(new ResultScreenLoopNotif
        {
            showOnStart = showOnStart,
            guiImage = [dimmer.AddFade()],
            guiAnims = [card.AddSlide(GuiRectAnim.AnimDirection.down)],
        });
        panel.AddButton("ok", Placement.AcrossBottom(64, Theme.ButtonHeight, 180), Skin.Green)
            .WithLabel("continue").Calls(notice.Hide).AnswersBackKey();
    }
}
