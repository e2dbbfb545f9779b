using Tavrel.Serialization.Json;

namespace Tavrel.Localization.Configuration;

/// <summary>The translations as an authoring tool holds them. It writes the tree that the game reads, and reads nothing back.</summary>
public sealed class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations> languageTranslations = [];

    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (LanguageTranslations language in languageTranslations.Where(entry => !string.IsNullOrEmpty(entry.languageName)))
        {
            var texts = new PropertyTree();
            foreach (TranslationKeyValue text in language.translationKeyValues.Where(pair => !string.IsNullOrEmpty(pair.key)))
                texts.AddProperty(text.key, text.value);
            tree.AddPropertyTree(language.languageName.ToLowerInvariant(), texts);
        }

        return tree;
    }

    public void Deserialize(PropertyTree tree) { }
}
