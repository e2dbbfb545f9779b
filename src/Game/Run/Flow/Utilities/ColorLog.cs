/*
 * Wraps a message in a rich-text colour tag by filling ColorPattern with one of the colour
 * constants and the message.
 */
namespace Utils;

/// <summary>Colours log lines for a console that shows rich text.</summary>
public static class ColorLog
{
    /// <summary>
    /// Slot 0 takes a colour name or hex code and slot 1 the message, whose own braces stay as they
    /// are because only the pattern is parsed.
    /// </summary>
    public const string ColorPattern = "<color={0}>{1}</color>";
    public const string RedText = "red";
    public const string OrangeText = "orange";
    public const string YellowText = "yellow";
    public const string GreenText = "#47FF00";
    public const string BlueText = "blue";

    public static string RedMessage(string message) => string.Format(ColorPattern, RedText, message);

    public static string OrangeMessage(string message) => string.Format(ColorPattern, OrangeText, message);

    public static string YellowMessage(string message) => string.Format(ColorPattern, YellowText, message);

    public static string GreenMessage(string message) => string.Format(ColorPattern, GreenText, message);

    public static string BlueMessage(string message) => string.Format(ColorPattern, BlueText, message);
}
