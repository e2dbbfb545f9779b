using Tavrel.Localization.Internal;
using Tavrel.UI;
using Tavrel.Utility;

namespace Vaulters.Content.Kit;

/// <summary>Adds texts to a screen.</summary>
public static class Labels
{
    private const float OutlineWidth = 0.085f;
    private const float OutlineDrop = 0.06f;

    extension(SceneObject parent)
    {
        /// <summary>Words, by their translation key. The parameters fill its placeholders until the game sets its own.</summary>
        public Label AddLabel(string key, Placement placement, TextLook look, params string[] parameters)
        {
            var label = NewLabel(look);
            label.SetText(key, parameters);
            return parent.AddRect(key, placement).Add(label);
        }

        /// <summary>A label that shows what the game writes into it, which is already translated.</summary>
        public Label AddText(string name, Placement placement, TextLook look, string text = "")
        {
            var label = NewLabel(look);
            label.SetTextDirectly(text);
            return parent.AddRect(name, placement).Add(label);
        }

        /// <summary>A figure that changes often. It needs no translating, and so costs less than a label.</summary>
        public TextWidget AddNumber(string name, Placement placement, TextLook look, string text = "") =>
            parent.AddRect(name, placement).Add(Styled(new TextWidget { Text = text, ShrinksToFit = true }, look));
    }

    private static Label NewLabel(TextLook look)
    {
        var label = Styled(new Label(), look);
        label.DefaultFontSize = look.Size;
        label.CaseFormat = look.IsUpperCase ? TextCaseFormat.UpperCase : TextCaseFormat.Raw;
        label.Wrapping = look.Wraps ? LocalizedLabelController.WrapMode.Allowed : LocalizedLabelController.WrapMode.NotAllowed;
        return label;
    }

    private static T Styled<T>(T text, TextLook look) where T : TextWidget
    {
        (text.FontSize, text.Colour, text.Alignment) = (look.Size, look.Colour, look.Alignment);
        if (look.HasOutline)
            (text.OutlineWidth, text.OutlineDrop, text.OutlineColour) = (OutlineWidth, OutlineDrop, Theme.Ink);
        return text;
    }
}
