namespace Tavrel.UI.PredefinedWindows;

/// <summary>A window of the <see cref="IUIService"/> that asks a question.</summary>
public interface IMessageDialogWindow
{
    /// <param name="callback">Runs once, with the index of the pressed button.</param>
    void Show(MessageDialogContent content, Action<int> callback);
}
