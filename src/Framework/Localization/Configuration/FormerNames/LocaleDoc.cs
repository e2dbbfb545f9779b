namespace Tavrel.Localization.Config;

/// <summary>The former name of the authoring tool's sheet cache, which holds nothing at run time.</summary>
public sealed class LocaleDoc;
