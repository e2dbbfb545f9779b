using Tavrel.Utility;

namespace Tavrel.Localization.Internal;

/// <summary>
/// Turns what a label is told to show into what it draws. Every change rebuilds at once; while that cannot be done (the label is
/// inactive, or <see cref="Core"/> has not started) the controller stays dirty.
/// </summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    public WrapMode wrapMode;
    public bool useNonLocalizedTextInput;
    public string nonLocalizedText = "";
    public bool useLanguageFontForNonLocalized;
    public string localizedStringKey = "";

    /// <summary>The values of the placeholders {0}, {1}...</summary>
    public List<string> parameters = [];

    /// <summary>Zero for no limit.</summary>
    public int maxWrapLines;
    public TextCaseFormat caseFormat;

    /// <summary>Only stored: right-to-left text is always recognised by its letters.</summary>
    public bool alwaysApplyBiDi;

    private ILocalizedLabel? label;
    private Font? initialFont;
    private bool isDirty = true;

    /// <summary>Whether lines may be broken to fit; otherwise the text only shrinks.</summary>
    public enum WrapMode
    {
        NotAllowed,
        Allowed,
    }

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>Of the last built text, at the design size.</summary>
    public float PreferredWidth { get; private set; }

    public float PreferredHeight { get; private set; }

    /// <summary>The key; writing it does not rebuild.</summary>
    public string localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    /// <summary>The font that the label was designed with.</summary>
    public Font? InitialFont { get => initialFont; set => Change(ref initialFont, value); }

    public bool UseLanguageFontForNonLocalized
    {
        get => useLanguageFontForNonLocalized;
        set => Change(ref useLanguageFontForNonLocalized, value);
    }

    private static ILocalizationService? Service => Core.GetService<ILocalizationService>();

    public void Initialize(ILocalizedLabel widget)
    {
        // The controller of a cloned label arrives with the state of the original's.
        (label, initialFont, isDirty) = (widget, widget.Font, true);
        UsingReplacementFont = RegisteredInLocalizationService = false;
        RegisterToLanguageChanges();
    }

    public void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Service?.UnregisterILanguageChangeObserver(this);
    }

    /// <summary>Shows a translation. Parameters beyond those given stay as they are.</summary>
    public void SetText(string? key, params ReadOnlySpan<string> values)
    {
        useNonLocalizedTextInput = false;
        localizedStringKey = TextSource.OrEmpty(key, isKey: true, label?.Context);
        SetParameters(values);
    }

    /// <summary>Shows a plain text, which is a format when there are parameters.</summary>
    public void SetNonLocalizedText(string? text, params ReadOnlySpan<string> values)
    {
        useNonLocalizedTextInput = true;
        nonLocalizedText = TextSource.OrEmpty(text, isKey: false, label?.Context);
        SetParameters(values);
    }

    public void SetParameters(params ReadOnlySpan<string> values)
    {
        for (int index = 0; index < values.Length; index++)
            StoreParameter(index, values[index]);
        MarkDirty();
    }

    public void SetParameterValue(int index, string value)
    {
        if (StoreParameter(index, value))
            MarkDirty();
    }

    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => MarkDirty();

    public void OnLanguageChanged(string language) => MarkDirty();

    /// <summary>Stores a setting and rebuilds, if it differs.</summary>
    internal void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkDirty();
    }

    private bool StoreParameter(int index, string value)
    {
        bool fits = TextSource.MakeRoom(parameters, index, static () => "");
        if (fits)
            parameters[index] = value;
        return fits;
    }

    private void RegisterToLanguageChanges()
    {
        if (!RegisteredInLocalizationService)
            Service?.RegisterILanguageChangeObserver(this);
    }
}
