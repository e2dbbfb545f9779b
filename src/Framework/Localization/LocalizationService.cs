using Tavrel.Data;
using Tavrel.Localization.Configuration;
using Tavrel.Logging;
using Tavrel.Utility;

namespace Tavrel.Localization;

/// <summary>
/// Keeps the active language and answers from the translations in the configuration. It starts even without any language.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Tavrel.Localization.LocaleService")]
[FormerlyKnownAs("Tavrel.Locale.LocaleModule")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    private const string StoredLanguageKey = "localeLang";
    private const string NoLanguage =
        "Language to set is null, or the used language identifier is incorrect and the language is not defined in Config";

    private readonly HashSet<ILanguageChangeObserver> languageChangeObservers = new(ReferenceEqualityComparer.Instance);
    private readonly Lock observersLock = new();
    private readonly LocalizationConfigNodeController localizationConfigNodeController = new();
    private SmartProperty<string?> activeLanguageProperty = new();

    public event Action<ILanguage>? LanguageChanged;

    public LocalizationConfigNode ConfigNode => localizationConfigNodeController.ConfigNode;

    public ILanguage? ActiveLanguage { get; private set; }

    public ILanguage? GetLanguage(string? name) => localizationConfigNodeController.GetLanguage(name);

    public List<ILanguage> GetAllLanguages() => localizationConfigNodeController.Languages;

    public List<string> GetAllLanguageNames() => GetAllLanguages().ConvertAll(language => language.Name);

    public void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string language) => SetActiveLanguage(GetLanguage(language));

    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguage));
        else if (!GetAllLanguageNames().Contains(language.Name, StringComparer.OrdinalIgnoreCase))
            Log.ErrorFormat("Attempting to set language '{0}' but it is not defined in Config", language.Name);
        else if (language != ActiveLanguage)
            Activate(language);
    }

    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        try
        {
            lock (observersLock)
                languageChangeObservers.Add(observer);
            observer.OnRegisteredToLanguageChanges();
        }
        catch (IndexOutOfRangeException error)
        {
            Exceptions.Throw(error);
        }
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
            languageChangeObservers.Remove(observer);
        observer.OnUnregisteredFromLanguageChanges();
    }

    protected override void Initialize(Action<bool> callback)
    {
        BidiText.LoadData();
        localizationConfigNodeController.Load(Core.Config, useUnsupportedLanguages: false);
        if (ConfigNode.languages is { Count: > 0 })
            StartFirstLanguage();
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        CopyObservers().ForEach(UnregisterILanguageChangeObserver);
        callback();
    }

    private List<ILanguageChangeObserver> CopyObservers()
    {
        lock (observersLock)
            return [.. languageChangeObservers];
    }

    private void Activate(ILanguage language)
    {
        ActiveLanguage = language;
        activeLanguageProperty.Value = language.Name;
        FontUtility.DefaultFont.PreferFor(language.CultureInfo);
        CopyObservers().ForEach(observer => observer.OnLanguageChanged(language));
        LanguageChanged?.Invoke(GetLanguage(language.Name)!);
    }

    private void StartFirstLanguage()
    {
        string? initial = ConfigNode.forceDefaultLanguage ? ConfigNode.defaultLanguage : Machine.Language.ToString();
        Log.InfoFormat("Resolved initial language identifier: '{0}'.", initial);
        activeLanguageProperty =
            Core.Data?.GetProperty<string?>(StoredLanguageKey, initial, Core.Data.DefaultLocalContainerKey) ?? new(initial);
        Log.InfoFormat("Language identifier after save: '{0}'.", activeLanguageProperty.Value);

        if (GetLanguage(activeLanguageProperty.Value) is null)
        {
            activeLanguageProperty.Value = SameLanguageName(activeLanguageProperty.Value) ?? FallbackLanguageName();
            Log.InfoFormat("Language identifier after fallback: '{0}'.", activeLanguageProperty.Value);
        }

        Log.InfoFormat("Starting localization with language identifier '{0}'.", activeLanguageProperty.Value);
        if (GetLanguage(activeLanguageProperty.Value) is { } language)
            SetActiveLanguage(language);
        else
            Log.Error(NoLanguage);
    }

    /// <summary>
    /// A machine that names Chinese but not its script gets the script that most of its readers read, rather than English.
    /// One set to a language that has no system-language name (Hindi, Malay) gets the offered language of the same culture.
    /// </summary>
    private string? SameLanguageName(string? name) => name switch
    {
        nameof(SystemLanguage.Chinese) when GetLanguage(nameof(SystemLanguage.ChineseSimplified)) is not null =>
            nameof(SystemLanguage.ChineseSimplified),
        nameof(SystemLanguage.Unknown) => LanguageOfMachineCulture(),
        _ => null,
    };

    private string? LanguageOfMachineCulture()
    {
        string spoken = Machine.Culture.TwoLetterISOLanguageName;
        return GetAllLanguages().Find(language => language.CultureInfo.TwoLetterISOLanguageName == spoken)?.Name;
    }

    private string? FallbackLanguageName()
    {
        if (GetLanguage(ConfigNode.defaultLanguage) is not null)
            return ConfigNode.defaultLanguage;

        List<string> names = GetAllLanguageNames();
        return names.Find(name => name.Contains("english", StringComparison.OrdinalIgnoreCase)) ?? names.FirstOrDefault();
    }
}
