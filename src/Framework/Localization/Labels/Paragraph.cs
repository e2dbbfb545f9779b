namespace Tavrel.Localization.Internal;

/// <summary>Measured words and the line breaks between them. Lengths are sums of glyph advances.</summary>
internal sealed class Paragraph(int capacity = 0)
{
    public List<Word> Words { get; } = new(capacity);

    public int Lines { get; set; }

    public int LongestLineLength { get; set; }

    public int LongestWordLength => Words.Count == 0 ? 0 : Words.Max(word => word.Advance);

    /// <summary>Refills this paragraph with another's words, breaking before each word that would pass the length.</summary>
    public void Wrap(Paragraph source, int targetLineLength, int spaceWidth)
    {
        Words.Clear();
        Lines = Math.Min(1, source.Words.Count);
        LongestLineLength = 0;
        int length = 0, pendingSpace = 0;
        foreach (Word word in source.Words)
        {
            if (word.IsNewLine || (word.IsNonWhitespace && length + pendingSpace + word.Advance > targetLineLength))
            {
                Words.Add(Word.NewLine);
                Lines++;
                length = pendingSpace = 0;
            }

            if (!word.IsNonWhitespace)
                continue;

            Words.Add(word);
            length += pendingSpace + word.Advance;
            pendingSpace = word.AppendSpace ? spaceWidth : 0;
            LongestLineLength = Math.Max(LongestLineLength, length);
        }
    }

    /// <summary>The longest line, allowing for a space between any two words.</summary>
    public int Width(int spaceWidth)
    {
        int longest = 0, length = 0;
        foreach (Word word in Words)
        {
            if (word.IsNewLine)
                length = 0;
            else if (word.IsNonWhitespace)
                length += (length > 0 ? spaceWidth : 0) + word.Advance;
            longest = Math.Max(longest, length);
        }

        return longest;
    }

    /// <summary>
    /// Still in logical order. Each line of a right-to-left text is marked, since it may begin with a number or a Latin word.
    /// </summary>
    public string BuildText()
    {
        bool rightToLeft = BidiText.StartsRightToLeft(Words.FirstOrDefault()?.RawLogicalString);
        var text = new StringBuilder();
        bool spaceIsDue = false;
        foreach (Word word in Words)
        {
            if (word.IsNewLine)
                text.Append('\n').Append(BidiText.RightToLeftMark, rightToLeft ? 1 : 0);
            else
                text.Append(' ', spaceIsDue ? 1 : 0).Append(word.RawLogicalString);
            spaceIsDue = word.AppendSpace;
        }

        return text.ToString();
    }
}
