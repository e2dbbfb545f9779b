/*
 * Answers language and text queries from a loaded configuration. Load has to run first; until then
 * no language is known and text lookups fail. TryGetString and TryGetStringFormat share LookUp,
 * which finds the language's subtree through TextsOf and turns a missing text into a fallback
 * value.
 */
using System.Runtime.CompilerServices;

namespace Tavrel.Localization.Configuration;

/// <summary>Looks languages up in the node, and texts in the tree below it.</summary>
public sealed class LocalizationConfigNodeController
{
    private PropertyTree? localizationPropertyTree;

    /// <summary>
    /// Starts with an emptied list because a new node would otherwise already contain English.
    /// </summary>
    public LocalizationConfigNode ConfigNode { get; private set; } = new() { languages = [] };

    /// <summary>The languages on offer, in the configuration's order.</summary>
    public List<ILanguage> Languages { get; private set; } = [];

    public void Load(Tavrel.Config.Config config, bool useUnsupportedLanguages)
    {
        // The raw subtree is kept because the collection's Deserialize does nothing, so the node
        // read below carries no texts.
        localizationPropertyTree = config.GetPropertyTree(LocalizationConfigNode.ConfigKey)
            ?.GetPropertyTree(nameof(LocalizationConfigNode.languageTranslationsCollection));
        ConfigNode = config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        Languages = [.. ConfigNode.languages?.Where(language => language.isSupported || useUnsupportedLanguages) ?? []];
    }

    /// <summary>
    /// The name is matched without regard to case. An unknown name is logged as an error, a known
    /// but unsupported one as a warning, and both give null.
    /// </summary>
    public ILanguage? GetLanguage(string? name)
    {
        Language? found = ConfigNode.languages?.Find(language => string.Equals(language.name, name, StringComparison.OrdinalIgnoreCase));
        if (found is { isSupported: true })
            return found;

        if (found is null)
            Log.ErrorFormat("There's no language with identifier: '{0}' in the Localization Config.", name);
        else
            Log.WarningFormat("Language `{0}` is in config, but is unsupported.", found.name);
        return null;
    }

    public bool TryGetString(string? key, ILanguage? language, out string value) => LookUp(key, language, out value);

    public bool TryGetStringFormat(string? key, ILanguage? language, out string value, string?[] values)
    {
        bool found = LookUp(key, language, out value);
        // Only a found text is formatted; a fallback is a key or an explanation, not a pattern.
        // Placeholders that don't fit the values raise a FormatException to the caller.
        if (found)
            value = string.Format(value, values);
        return found;
    }

    public string[] GetAllStrings(ILanguage? language) => [.. TextsOf(language)?.Properties.Values.Select(text => text.Value) ?? []];

    /// <summary>
    /// Lower case matches the keys that LanguageTranslationsCollection.Serialize writes: "English"
    /// is looked up as "english".
    /// </summary>
    private PropertyTree? TextsOf(ILanguage? language) =>
        language is null ? null : localizationPropertyTree?.GetPropertyTree(language.Name.ToLowerInvariant());

    /// <summary>
    /// The value is set on failure too. If "ok" is missing in English, it is "ok", or "key not
    /// found in lang English / ok" with debug info on. An empty key fails without a log entry. The
    /// compiler fills in operation with the calling method's name for the null-language warning.
    /// </summary>
    private bool LookUp(string? key, ILanguage? language, out string value, [CallerMemberName] string operation = "")
    {
        bool explains = ConfigNode.returnDebugInfoInLocalizedStrings;
        if (string.IsNullOrEmpty(key))
        {
            value = explains ? "key is empty" : "";
        }
        else if (language is null)
        {
            Log.WarningFormat("Language passed to '{0}' is null.", operation);
            value = explains ? $"language is null / {key}" : key;
        }
        else if (TextsOf(language)?.GetProperty(key) is { } text)
        {
            value = text.Value;
            return true;
        }
        else
        {
            Log.WarningFormat("Key '{0}' not found in localization data for '{1}'", key, language.Name);
            value = explains ? $"key not found in lang {language.Name} / {key}" : key;
        }

        return false;
    }
}
