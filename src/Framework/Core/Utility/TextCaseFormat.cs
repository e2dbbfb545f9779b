namespace Tavrel.Utility;

/// <summary>How the letters of a text are cased before it is shown.</summary>
public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
