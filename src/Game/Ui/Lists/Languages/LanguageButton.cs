using Tavrel.UI;
using Tavrel.Utility;

namespace UI.Languages;

/// <summary>One language in the list, under its own name for itself.</summary>
public sealed class LanguageButton : Component
{
    /// <summary>The one on this object when it is not set.</summary>
    public Button? button;

    /// <summary>The tick of the chosen language.</summary>
    public SceneObject? toggle;

    public TextWidget? title;
    public bool toUpper = true;

    /// <summary>Raised with the language's name after a tap has made it the active one.</summary>
    public event Action<string>? ClickedAction;

    public string languageName { get; set; } = "";

    public void Init(string langName, string translatedLangName)
    {
        Owner.Name = languageName = langName;
        if (title is Label label)
        {
            label.CaseFormat = toUpper ? TextCaseFormat.UpperCase : TextCaseFormat.Raw;
            label.SetTextDirectly(translatedLangName);
        }
        else
            title?.Text = toUpper ? translatedLangName.InCapitals() : translatedLangName;

        button ??= Require<Button>();
        button.Clicked.AddListener(Clicked);
        toggle?.SetActive(false);
    }

    public void Clicked()
    {
        Core.Localization.SetActiveLanguage(languageName);
        ClickedAction?.Invoke(languageName);
    }

    public void RefreshButton(string? lang) => toggle?.SetActive(languageName == lang);

    protected override void OnDestroy() => button?.Clicked.RemoveListener(Clicked);
}
