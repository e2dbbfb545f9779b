/*
 * Builds one box with two answers and no words of its own, and hands its texts, buttons and
 * animations to QuestionPopup, so that the same box can serve for any question.
 */
namespace Vaulters.Content.Screens;

/// <summary>The general message box, over whatever board is shown.</summary>
internal static class QuestionDialog
{
    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Question");
        var dimmer = root.AddDimmer();
        var panel = root.AddPanel("Dialog", Placement.Centred(Screen.Width - 3 * Theme.Margin, 648));
        var buttons = panel.AddStack("Buttons", Placement.AcrossBottom(64, Theme.ButtonHeight, Theme.Margin), Axis.Horizontal);
        var (cancel, cancelText) = AddAnswer(buttons, "cancel", Skin.Red);
        var (ok, okText) = AddAnswer(buttons, "ok", Skin.Green);
        ok.AnswersBackKey();
        // The popup sits on the root, not on the panel, because the slide switches the panel off
        // once it is hidden.
        root.Add(new QuestionPopup
        {
            guiRectAnims = [panel.AddSlide(GuiRectAnim.AnimDirection.down)],
            guiImageAnims = [dimmer.AddFade()],
            titleText = panel.AddTitlePlate(Skin.Blue).AddText("Title", Placement.Fill(32, 4, 32, 4), TextLook.Loud(68)),
            messageText = panel.AddText("Message", Placement.AcrossTop(120, 264, 72), TextLook.Body(56)),
            okText = okText,
            cancelText = cancelText,
            buttonOkContent = ok.Owner,
            buttonCancelContent = cancel.Owner,
        });
    }

    /// <summary>
    /// Returns the text along with its button, since the popup takes them as separate fields.
    /// AddText is given no translation key, as the words are not known yet.
    /// </summary>
    private static (ChunkyButton, TextWidget) AddAnswer(SceneObject buttons, string name, Skin skin)
    {
        var chunky = buttons.AddButton(name, Placement.Centred(396, Theme.ButtonHeight), skin);
        return (chunky, chunky.face.AddText("Answer", Placement.Fill(Theme.Gap, 0, Theme.Gap, 4), TextLook.Loud(64)));
    }
}
