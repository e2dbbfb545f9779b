namespace Tavrel.Localization;

/// <summary>Follows the active language.</summary>
public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    /// <summary>The form that the service calls.</summary>
    void OnLanguageChanged(ILanguage language);

    void OnLanguageChanged(string language);
}
