/*
 * Asks for advertising identifier consent through the general message dialog and turns the index
 * of the pressed button into a consent result. Show checks its input, opens the dialog with the
 * content from Question and waits on a task that the button callback completes. More than one
 * state, or a missing dialog, is logged and returned as an error result through Fail.
 */
using Tavrel.Localization;
using Tavrel.UI.PredefinedWindows;

namespace Tavrel.Privacy;

/// <summary>Asks about the advertising identifier with a yes-or-no dialog.</summary>
public sealed class CustomAdvertisingIdentifierConsentView : IConsentView
{
    /// <summary>
    /// Yes and No are positions in buttonsContent, so the order of the buttons and these two
    /// numbers must change together.
    /// </summary>
    private const int Yes = 0;
    private const int No = 1;

    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states)
    {
        // First throws when the list holds no advertising identifier state, so an empty list does
        // not reach the count check.
        var state = states.First(state => state.ConsentType == ConsentType.AdvertisingIdentifier);
        if (states.Count > 1)
            return Fail("IdfaConsentView can only handle advertising identifier consent. Check your consent config node.");
        if (Core.UI?.GetWindow<IMessageDialogWindow>() is not { } dialog)
            return Fail("There is no message dialog to ask for advertising identifier consent with.");

        var pressed = new TaskCompletionSource<int>();
        // TrySetResult keeps the first index and ignores a later one, where SetResult would throw.
        dialog.Show(Question(state.ConsentStatus), index => pressed.TrySetResult(index));
        return await pressed.Task switch
        {
            Yes => new([state with { ConsentStatus = ConsentStatus.Granted }]),
            No => new([state with { ConsentStatus = ConsentStatus.Denied }]),
            _ => new ConsentViewResult("Invalid response to idfa message dialog"),
        };
    }

    private static MessageDialogContent Question(ConsentStatus status) => new()
    {
        titleContent = Plain("IDFA Consent"),
        textContent = Plain($"Current idfa consent status is '{status}'. Do you allow use of IDFA by this app?"),
        buttonsContent = [Plain("Yes"), Plain("No")],
        buttonToPressWhenHiding = No,
    };

    private static LocalizedText Plain(string text) => new(text, false);

    private static ConsentViewResult Fail(string error)
    {
        Log.Error(error);
        return new(error);
    }
}
