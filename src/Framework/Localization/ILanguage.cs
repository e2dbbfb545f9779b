namespace Tavrel.Localization;

/// <summary>A language that texts can be shown in.</summary>
public interface ILanguage
{
    /// <summary>The identifier: the name of a <see cref="SystemLanguage"/>.</summary>
    string Name { get; }

    /// <summary>What the language calls itself.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
