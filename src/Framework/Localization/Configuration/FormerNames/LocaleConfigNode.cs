using Tavrel.Localization.Configuration;

namespace Tavrel.Localization.Config;

/// <summary>The former name of <see cref="LocalizationConfigNode"/>.</summary>
public sealed class LocaleConfigNode : LocalizationConfigNode;
