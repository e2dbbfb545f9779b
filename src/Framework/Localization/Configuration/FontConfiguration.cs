namespace Tavrel.Localization.Configuration;

/// <summary>Settings for the font of exactly this name.</summary>
public sealed class FontConfiguration
{
    internal const float DefaultLineHeightOffset = 1;

    public string fontName = "";

    /// <summary>Added to the font's line height, at the font's own size.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;
    public List<string> unsupportedLanguages = [];
}
