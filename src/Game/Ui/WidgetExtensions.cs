using System.Globalization;

namespace Vaulters.Ui;

/// <summary>What the screens do to their lists of parts, and how they write numbers and words.</summary>
public static class WidgetExtensions
{
    /// <summary>
    /// The customs of the language the player reads the game in, which need not be the computer's: a German player sees 1.236 coins
    /// even on an English machine.
    /// </summary>
    public static CultureInfo ShownCulture => Core.Localization?.ActiveLanguage?.CultureInfo ?? CultureInfo.CurrentCulture;

    /// <summary>With digit groups and no decimals, as every amount is shown.</summary>
    public static string Grouped<T>(this T number) where T : INumber<T> => number.ToString("N0", ShownCulture);

    /// <summary>A multiplier over a reward or in a gauge's slot, in capitals like the rest of the screen's words.</summary>
    public static string AsMultiplier(this int factor) => $"X{factor}";

    /// <summary>By the rules of the player's language: a Turkish i keeps its dot.</summary>
    public static string InCapitals(this string text) =>
        text.ToUpper(Core.Localization?.ActiveLanguage?.CultureInfo ?? CultureInfo.InvariantCulture);

    public static void SetText(this IReadOnlyList<TextWidget> widgets, string text)
    {
        for (var i = 0; i < widgets.Count; i++)
            widgets[i].Text = text;
    }

    public static void SetShown(this GuiAnim anim, bool shown)
    {
        if (shown)
            anim.Show();
        else
            anim.Hide();
    }

    public static void SetShown(this IReadOnlyList<GuiAnim> anims, bool shown)
    {
        for (var i = 0; i < anims.Count; i++)
            anims[i].OrNull()?.SetShown(shown);
    }

    public static void Show(this IReadOnlyList<GuiAnim> anims) => anims.SetShown(true);

    public static void Hide(this IReadOnlyList<GuiAnim> anims) => anims.SetShown(false);

    public static void ShowImmediately(this IReadOnlyList<GuiAnim> anims)
    {
        for (var i = 0; i < anims.Count; i++)
            anims[i].OrNull()?.ShowImmediately();
    }

    public static void HideImmediately(this IReadOnlyList<GuiAnim> anims)
    {
        for (var i = 0; i < anims.Count; i++)
            anims[i].OrNull()?.HideImmediately();
    }

    /// <summary>Makes each animation switch its object off once it has hidden.</summary>
    public static void DisableObjectsOnHide(this IReadOnlyList<GuiAnim> anims)
    {
        foreach (var anim in anims)
            anim.disableObjectOnHide = true;
    }
}
