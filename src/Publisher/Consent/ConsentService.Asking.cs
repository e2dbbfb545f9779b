/*
 * Asks the player for consent and hands the answers on to be stored. A request waits until the
 * stored statuses can be read, takes a snapshot of them, shows the matching screens one after
 * another, and passes snapshot and answers to ApplyConsentStatusChange, which acts only on
 * differences. The start-up path works out which types are unanswered and goes through the same
 * public request, while the management screen is a single view shown with all types.
 */
using Tavrel.Privacy.Configuration;

namespace Tavrel.Privacy;

public sealed partial class ConsentService
{
    /// <summary>Shows every screen that has a type of the mask. Nothing is applied unless all of them succeed.</summary>
    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // One unsupported type refuses the whole request before a screen is shown: asking for 10
        // when 7 is supported leaves 8, so type 2 is not asked about either.
        if ((consentType & ~supportedConsentTypes) is var unsupported and not ConsentType.None)
        {
            Log.ErrorFormat(
                "{0} {1} unable to ask for consent of type '{2}'. Supported consent types are '{3}'. "
                + "Configure consent views for missing types in '{4}'.",
                nameof(ConsentService), nameof(AskForConsentAsync), unsupported, supportedConsentTypes, nameof(ConsentConfigNode));
            return new("Unable to ask for consent. Unsupported consent type.");
        }

        await WaitForStatuses();
        // Read after the wait and before the first screen, so that answers are compared with the
        // loaded statuses.
        var previous = GetConsentStatuses();
        var answers = new List<ConsentState>();
        // A screen that shares one type with the request is shown for all of its types: a request
        // for 4 shows a screen configured with 6, and passes it both statuses.
        foreach (var info in consentViewsInfo.Where(info => (info.consentType & consentType) != 0))
        {
            var result = await AskThrough(info, consentType);
            if (!result.Succeeded)
                return result;
            answers.AddRange(result.ConsentsStates);
        }

        ApplyConsentStatusChange(previous, answers);
        return new(answers);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (consentConfigurationView is null)
            return new("Configuration consent view is not configured.");

        var previous = GetConsentStatuses();
        var result = await consentConfigurationView.CreateInstance().Show(GetConsentStatuses(ConsentType.All));
        if (result.Succeeded)
            ApplyConsentStatusChange(previous, result.ConsentsStates);
        return result;
    }

    private async Task<ConsentViewResult> AskThrough(ConsentViewInfo info, ConsentType asked)
    {
        Log.InfoFormat(
            "{0} {1} for type {2} using view {3}.", nameof(ConsentService), nameof(AskForConsentAsync), info.consentType, info.Name);
        var view = info.CreateInstance();
        // The view must support everything configured for it, not just what was asked: one that is
        // given 6 but supports 2 fails even when the request is for 2.
        if (!view.SupportedConsentTypes.HasFlag(info.consentType))
        {
            Log.ErrorFormat(
                "{0} {1} '{2}' does not support consent types '{3}'. Asking for consent type '{4}' failed. Fix configuration in '{5}'.",
                nameof(ConsentService), nameof(AskForConsentAsync), info.Name, asked & ~view.SupportedConsentTypes, asked,
                nameof(ConsentConfigNode));
            return new("Configuration error. Invalid consent type for view.");
        }

        var result = await view.Show(GetConsentStatuses(info.consentType));
        Log.Info(() =>
            $"{nameof(ConsentService)} {nameof(AskForConsentAsync)} for type {info.consentType} using view {info.Name}. "
            + $"Result is {Describe(result)}");
        return result;
    }

    private async Task AskForConsentAutomatically()
    {
        Log.InfoFormat("{0} {1}", nameof(ConsentService), nameof(AskForConsentAutomatically));
        var automatic = configNode.consentTypeViewConfigurations?
            .Where(entry => entry.askForConsentAutomatically && !string.IsNullOrEmpty(entry.consentViewTypeName))
            .Aggregate(ConsentType.None, (mask, entry) => mask | entry.consentType);

        await WaitForStatuses();
        // With automatic types 3, of which 1 is answered, the request is for 2. A missing list
        // counts as all types; a list without automatic entries gives None, and nothing is asked.
        var unanswered = SingleTypesOf(automatic ?? ConsentType.All)
            .Where(type => GetConsentStatus(type) == ConsentStatus.Unknown)
            .Aggregate(ConsentType.None, (mask, type) => mask | type);
        if (unanswered != ConsentType.None)
            await AskForConsentAsync(unanswered);
    }

    private Task WaitForStatuses() => consentStatusController?.WaitForInitialization() ?? Task.CompletedTask;

    private static string Describe(ConsentViewResult result) => result.Succeeded
        ? string.Concat(result.ConsentsStates.Select(state => $"\n{state.ConsentType} : {state.ConsentStatus}"))
        : $"an error: '{result.Error}'.";
}
