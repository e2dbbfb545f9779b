/*
 * Checks how the custom advertising identifier view turns a pressed dialog button into a consent
 * status. A nested Dialog replaces the core's UI service and is its own message window, so the
 * view gets its answer synchronously from inside Show.
 */
using Tavrel;
using Tavrel.Privacy;
using Tavrel.UI;
using Tavrel.UI.PredefinedWindows;

namespace Vaulters.Publisher.Tests.Consent;

public sealed class IdentifierDialogTests : EngineTest
{
    private static readonly ConsentState Undecided = new(ConsentType.AdvertisingIdentifier, ConsentStatus.Unknown);

    [Theory]
    [InlineData("Yes", "Granted")]
    [InlineData("No", "Denied")]
    [InlineData("dismissed", "Denied")]
    [InlineData("Maybe", "Invalid response to idfa message dialog")]
    public async Task Only_yes_grants(string pressed, string expected)
    {
        Core.UI = new Dialog(pressed);
        var result = await new CustomAdvertisingIdentifierConsentView().Show([Undecided]);
        // A failed result carries an error instead of states, so one expected string covers both
        // outcomes.
        Assert.Equal(expected, result.Succeeded ? $"{result.ConsentsStates.Single().ConsentStatus}" : result.Error);
    }

    [Fact]
    public async Task The_dialog_answers_for_no_other_consent()
    {
        Core.UI = new Dialog("Yes");
        var another = Undecided with { ConsentType = ConsentType.Analytics };
        var result = await new CustomAdvertisingIdentifierConsentView().Show([Undecided, another]);
        Assert.StartsWith("IdfaConsentView can only handle advertising identifier consent.", result.Error);
    }

    private sealed class Dialog(string pressed) : CoreService, IUIService, IMessageDialogWindow
    {
        /// <summary>
        /// Gives null for a window type this class does not implement.
        /// </summary>
        public T? GetWindow<T>() where T : class => this as T;

        public void SetWindowsVisible(bool visible) { }

        /// <summary>
        /// Dismissal answers with the index the content itself names for hiding. A label no button
        /// carries gives -1 from FindIndex, which is how "Maybe" becomes an invalid response.
        /// </summary>
        public void Show(MessageDialogContent content, Action<int> callback) => callback(pressed == "dismissed"
            ? content.buttonToPressWhenHiding
            : Array.FindIndex(content.buttonsContent, text => text.Value == pressed));

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }
}
