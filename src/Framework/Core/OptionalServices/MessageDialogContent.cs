using Tavrel.Localization;

namespace Tavrel.UI.PredefinedWindows;

/// <summary>What a message dialog says.</summary>
public sealed class MessageDialogContent
{
    public LocalizedText titleContent = new();
    public LocalizedText textContent = new();
    public LocalizedText[] buttonsContent = [];

    /// <summary>The button that counts as pressed when the dialog is dismissed another way.</summary>
    public int buttonToPressWhenHiding;

    // The stored form of older dialogs.
    public string? title;
    public string[]? titleParams;
    public string? text;
    public string[]? textParams;
    public string[]? buttons;
    public string[][]? buttonParams;
}
