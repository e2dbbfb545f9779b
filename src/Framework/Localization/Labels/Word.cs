namespace Tavrel.Localization.Internal;

/// <summary>A piece of logical text that is never broken, with its measures at the design size.</summary>
/// <param name="AppendSpace">A space follows it in the source; after Chinese punctuation none does.</param>
internal sealed record Word(string? RawLogicalString, int Advance, int MaxHeight, bool AppendSpace)
{
    public static Word NewLine { get; } = new(null, 0, 0, AppendSpace: false);

    public bool IsNewLine => RawLogicalString is null;

    public bool IsNonWhitespace => !string.IsNullOrWhiteSpace(RawLogicalString);
}
