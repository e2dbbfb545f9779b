/*
 * Subscribes to its text's updates and to language changes at the start, and lets go of both on
 * destruction. A language change marks the text dirty, and TextUpdated is where a subclass shows
 * the new words. A subclass that replaces localizedText must do so before the base Initialize
 * subscribes to it.
 */
namespace Tavrel.Localization;

/// <summary>Keeps a <see cref="LocalizedText"/> in the active language.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    public LocalizedText localizedText = new();

    public LocalizedText Text => localizedText;

    public bool RegisteredInLocalizationService { get; private set; }

    public virtual void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public virtual void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public virtual void OnLanguageChanged(ILanguage language) => Retranslate();

    public virtual void OnLanguageChanged(string language) => Retranslate();

    protected override void OnStart()
    {
        Initialize();
        Retranslate();
    }

    protected override void OnDestroy() => Deinitialize();

    protected virtual void Initialize()
    {
        localizedText.ValueUpdated += TextUpdated;
        if (!RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.RegisterILanguageChangeObserver(this);
        Retranslate();
    }

    protected virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.UnregisterILanguageChangeObserver(this);
        localizedText.ValueUpdated -= TextUpdated;
    }

    protected abstract void TextUpdated();

    private void Retranslate()
    {
        localizedText.MarkDirty();
        // ValueUpdated stays silent while a batch is open, hence the direct call. Outside a batch
        // TextUpdated runs twice, so it must bear repeating.
        TextUpdated();
    }
}
