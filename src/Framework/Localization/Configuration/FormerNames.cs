using Tavrel.Localization.Configuration;

namespace Tavrel.Localization.Config;

/// <summary>The former name of <see cref="LocalizationConfigNode"/>.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;

/// <summary>The former name of the authoring tool's sheet cache, which holds nothing at run time.</summary>
public sealed class LocaleDoc;

/// <summary>The former name of <see cref="LanguageTranslations"/>.</summary>
public sealed class LocaleLanguageData : LanguageTranslations;

/// <summary>The former name of <see cref="TranslationKeyValue"/>.</summary>
public sealed class LocaleRecord : TranslationKeyValue;
