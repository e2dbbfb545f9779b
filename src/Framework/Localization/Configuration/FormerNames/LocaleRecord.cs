using Tavrel.Localization.Configuration;

namespace Tavrel.Localization.Config;

/// <summary>The former name of <see cref="TranslationKeyValue"/>.</summary>
public sealed class LocaleRecord : TranslationKeyValue;
