namespace Tavrel.Utility;

/// <summary>Letter case and writing direction. Without a culture, the current one is used.</summary>
public static class TextUtility
{
    private const char FullStop = '.';

    /// <summary>First and last code point of each range of strongly right-to-left characters.</summary>
    private static ReadOnlySpan<int> RightToLeftRanges =>
    [
        0x5BE, 0x5BE, 0x5C0, 0x5C0, 0x5C3, 0x5C3, 0x5C6, 0x5C6, 0x5D0, 0x5EA, 0x5F0, 0x5F4, 0x608, 0x608, 0x60B, 0x60B, 0x60D, 0x60D,
        0x61B, 0x61B, 0x61E, 0x64A, 0x66D, 0x66F, 0x671, 0x6D5, 0x6E5, 0x6E6, 0x6EE, 0x6EF, 0x6FA, 0x70D, 0x710, 0x710, 0x712, 0x72F,
        0x74D, 0x7A5, 0x7B1, 0x7B1, 0x7C0, 0x7EA, 0x7F4, 0x7F5, 0x7FA, 0x7FA, 0x800, 0x815, 0x81A, 0x81A, 0x824, 0x824, 0x828, 0x828,
        0x830, 0x83E, 0x840, 0x858, 0x85E, 0x85E, 0x200F, 0x200F, 0xFB1D, 0xFB1D, 0xFB1F, 0xFB28, 0xFB2A, 0xFB36, 0xFB38, 0xFB3C,
        0xFB3E, 0xFB3E, 0xFB40, 0xFB41, 0xFB43, 0xFB44, 0xFB46, 0xFBC1, 0xFBD3, 0xFD3D, 0xFD50, 0xFD8F, 0xFD92, 0xFDC7, 0xFDF0, 0xFDFC,
        0xFE70, 0xFE74, 0xFE76, 0xFEFC, 0x10800, 0x10805, 0x10808, 0x10808, 0x1080A, 0x10835, 0x10837, 0x10838, 0x1083C, 0x1083C,
        0x1083F, 0x10855, 0x10857, 0x1085F, 0x10900, 0x1091B, 0x10920, 0x10939, 0x1093F, 0x1093F, 0x10A00, 0x10A00, 0x10A10, 0x10A13,
        0x10A15, 0x10A17, 0x10A19, 0x10A33, 0x10A40, 0x10A47, 0x10A50, 0x10A58, 0x10A60, 0x10A7F, 0x10B00, 0x10B35, 0x10B40, 0x10B55,
        0x10B58, 0x10B72, 0x10B78, 0x10B7F,
    ];

    public static string ToCase(string text, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => text,
        TextCaseFormat.UpperCase => text.ToUpper(culture),
        TextCaseFormat.LowerCase => text.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(text, culture),
        TextCaseFormat.TitleCase => ToTitleCase(text, culture),
        _ => throw new ArgumentOutOfRangeException(nameof(format), "Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string text, CultureInfo? culture = null) => ToSentenceCase(text, FullStop, culture);

    public static string ToSentenceCase(string text, char delimiter, CultureInfo? culture = null) => string.IsNullOrEmpty(text)
        ? text
        : string.Join(delimiter,
            text.Trim().Split(delimiter).Select(sentence => Capitalize(sentence, culture ?? CultureInfo.CurrentCulture)));

    public static string ToTitleCase(string text, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(culture));

    /// <summary>The direction plays no part: only the case is applied.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(string text, bool rightToLeft, TextCaseFormat caseFormat) =>
        ToCase(text, caseFormat);

    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        try
        {
            for (int index = 0; index < text?.Length; index += char.IsSurrogatePair(text, index) ? 2 : 1)
            {
                if (IsCharacterRAndAlCat(text, index))
                    return true;
            }
        }
        catch (ArgumentException error)
        {
            string dump = string.Join(' ', text!.Select(unit => $"{(int)unit:X}"));
            Exceptions.Throw(new FormatException("Exception in Right-To-Left text validation.\n" +
                $"Original string:\n{text}\nHex string dump:\n{dump}\nInner exception:\n{error.Message}"));
        }

        return false;
    }

    /// <summary>Whether the code point at the index is strongly right-to-left. There is none past the end of the text.</summary>
    public static bool IsCharacterRAndAlCat(string? text, int index)
    {
        if (text is null || index >= text.Length)
            return false;

        // A miss that lands on an odd position lies between the first and last of one range.
        int position = RightToLeftRanges.BinarySearch(char.ConvertToUtf32(text, index));
        return position >= 0 || ~position % 2 == 1;
    }

    private static string Capitalize(string sentence, CultureInfo culture)
    {
        int first = sentence.Length - sentence.AsSpan().TrimStart().Length;
        return first == sentence.Length
            ? ""
            : sentence[..first] + char.ToUpper(sentence[first], culture) + sentence[(first + 1)..].ToLower(culture);
    }
}
