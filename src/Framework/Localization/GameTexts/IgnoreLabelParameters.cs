/*
 * Swaps the label's parameter list whenever the active language changes. The label's own list is
 * remembered at creation and put back for languages that are not listed, so OnCreate must read it
 * before the first Apply.
 */
using Tavrel.Localization;
using Tavrel.UI;

namespace Utils.Localizations;

/// <summary>Takes the parameters away from the label beside it, in the listed languages.</summary>
public sealed class IgnoreLabelParameters : Component
{
    /// <summary>
    /// Compared with ILanguage.Name case-sensitively.
    /// </summary>
    public List<string> ignoreLanguages = [];

    private readonly List<string> emptyParameters = [];
    private List<string> defaultParameters = [];
    private Label label = null!;

    protected override void OnCreate()
    {
        label = Require<Label>();
        defaultParameters = label.Parameters;
        Core.Localization.LanguageChanged += Apply;
        // The event reports only later changes, so the current language is applied here.
        Apply(Core.Localization.ActiveLanguage);
    }

    protected override void OnDestroy() => Core.Localization.LanguageChanged -= Apply;

    private void Apply(ILanguage? language) =>
        label.Parameters = language is not null && ignoreLanguages.Contains(language.Name) ? emptyParameters : defaultParameters;
}
