using Tavrel.Localization.Configuration;

namespace Tavrel.Localization.Config;

/// <summary>The former name of <see cref="LanguageTranslations"/>.</summary>
public sealed class LocaleLanguageData : LanguageTranslations;
