using Tavrel.UI;

namespace Utils.Localizations;

/// <summary>
/// Puts a value into a text widget, if there is one. A <see cref="Label"/> shows its translation around the value; a plain widget
/// shows the caller's prefix and suffix instead.
/// </summary>
public static class SetTextParameter
{
    public static void SetValueTxt(TextWidget? text, int value, string defaultPrefix = "", string defaultSuffix = "") =>
        SetValueTxt(text, value.ToString(text is Label ? "N0" : "D"), defaultPrefix, defaultSuffix);

    public static void SetValueTxt(TextWidget? text, string value, string defaultPrefix = "", string defaultSuffix = "")
    {
        if (text.OrNull() is Label label)
            label.SetText(label.LocalizedStringKey, value);
        else
            text.OrNull()?.Text = defaultPrefix + value + defaultSuffix;
    }

    public static void ClearValueTxt(TextWidget? text) => text.OrNull()?.Text = "";
}
