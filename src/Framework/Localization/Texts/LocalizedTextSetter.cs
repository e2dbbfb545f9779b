namespace Tavrel.Localization.Internal;

/// <summary>Hands its text to wired calls whenever the text or the language changes.</summary>
public class LocalizedTextSetter : LocalizedTextComponent
{
    public WiredEvent<string> textChanged = new();

    /// <summary>Where older scenes keep the key. It moves into the text at the start.</summary>
    public string localizedStringKey = "";

    protected override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
            RestoreLegacyKey();
        base.Initialize();
    }

    protected override void TextUpdated() => textChanged.Invoke(localizedText.Value);

    private void RestoreLegacyKey()
    {
        if (string.IsNullOrEmpty(localizedText.localizedEntry.Source))
        {
            localizedText = new LocalizedText(localizedStringKey);
            localizedStringKey = "";
            return;
        }

        Log.ErrorFormat(Owner,
            "LocalizedTextSetter contains legacy localization key ({0}), but it cannot be restored to already filled localizedText ({1}).",
            localizedStringKey, localizedText.localizedEntry.localizedStringKey);
    }
}
