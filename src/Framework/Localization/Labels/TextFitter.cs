using System.Text.RegularExpressions;
using Tavrel.Localization.Configuration;
using Tavrel.Utility;

namespace Tavrel.Localization.Internal;

/// <summary>Measures text in a label's present font, and finds the line breaks that let it be drawn largest.</summary>
internal sealed partial class TextFitter(ILocalizedLabel label)
{
    /// <summary>Chinese commas and full stop: they end a word and belong to it.</summary>
    private const string InclusiveWordSplitChars = "\uFF0C\u3002\u3001";
    private const string ExclusiveWordSplitChars = " \n\r\f";

    /// <summary>By how much each attempt at wrapping shortens the lines.</summary>
    private const int WrapStep = 6;
    private const int RoomForBreaks = 10;

    private static readonly string[] LinesSplitStrings = ["\r\n", "\n", "\r"];
    private static readonly List<int> NoStarts = [];

    private readonly int spaceWidth = Measure(label, ' ').Advance;
    private readonly float realLineHeight = GetRealLineHeight(label.Font);

    public Paragraph GetLogicalTextStructure(string text)
    {
        var paragraph = new Paragraph();
        foreach (string line in text.Split(LinesSplitStrings, StringSplitOptions.None))
        {
            if (paragraph.Lines++ > 0)
                paragraph.Words.Add(Word.NewLine);

            List<Word> words = [.. SplitWords(line)];
            paragraph.Words.AddRange(words);
            int length = words.Sum(word => word.Advance) + spaceWidth * (words.Count - 1);
            paragraph.LongestLineLength = Math.Max(paragraph.LongestLineLength, length);
        }

        return paragraph;
    }

    /// <summary>The room that the paragraph takes at the design size.</summary>
    public Vector2 CalculateBounds(Paragraph text)
    {
        Font font = label.Font;
        float ratio = (float)label.FontSize / font.Size;
        float width = text.Width(spaceWidth) * (font.IsDynamic ? 1 : ratio);
        float lineHeight = ratio * (font.IsDynamic ? realLineHeight : font.LineHeight);
        return label.FontPixelScale * new Vector2(width, lineHeight * text.Lines * label.LineSpacing);
    }

    public float GetResizeScale(Paragraph text)
    {
        if (text.Lines == 0)
            return 0;

        Vector2 bounds = CalculateBounds(text);
        return float.MinNumber(1, float.MinNumber(label.MaximumHeight / bounds.Y, label.MaximumWidth / bounds.X));
    }

    /// <summary>Tries ever shorter lines until the text fits whole, or until it has stopped getting better.</summary>
    /// <param name="maxLines">Zero for no limit.</param>
    public (Paragraph Text, float Scale) WrapText(Paragraph original, int maxLines)
    {
        (Paragraph best, float bestScale) = (original, GetResizeScale(original));
        Paragraph attempt = new(original.Words.Count + RoomForBreaks), spare = new(original.Words.Count + RoomForBreaks);
        int longestWord = original.LongestWordLength, allowedMisses = longestWord / WrapStep + 1, misses = 0;
        for (int target = original.LongestLineLength - WrapStep; bestScale < 1 && target > longestWord + WrapStep; target -= WrapStep)
        {
            attempt.Wrap(original, target, spaceWidth);
            float scale = GetResizeScale(attempt);
            if ((maxLines > 0 && attempt.Lines > maxLines) || (scale < bestScale && ++misses > allowedMisses))
                break;

            target = Math.Min(target, attempt.LongestLineLength);
            if (scale > bestScale)
                (best, bestScale, misses, attempt, spare) = (attempt, scale, 0, spare, attempt);
        }

        return (best, bestScale);
    }

    private static float GetRealLineHeight(Font font)
    {
        FontConfiguration? entry = Core.Config.ContainsPropertyTreeKey(LocalizationConfigNode.ConfigKey)
            ? Core.Config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey)
                .fontsConfiguration.Find(candidate => candidate.fontName == font.Name)
            : null;
        return font.LineHeight + (entry?.lineHeightOffset ?? FontConfiguration.DefaultLineHeightOffset);
    }

    private static GlyphMetrics Measure(ILocalizedLabel label, char character) =>
        label.Font.Measure(character, label.Font.IsDynamic ? label.FontSize : label.Font.Size);

    [GeneratedRegex("""(<\/?\w+>)|(<\w+=("?#\w+"?|\d+)>)""")]
    private static partial Regex RichTextTag();

    /// <summary>Words end at spaces, after Chinese punctuation, and between two Thai words, which no space parts.</summary>
    private IEnumerable<Word> SplitWords(string line)
    {
        List<int> thaiStarts = line.AsSpan().ContainsAnyInRange('\u0E01', '\u0E5B') ? [] : NoStarts;
        if (thaiStarts != NoStarts)
            ThaiWords.FindStarts(line, thaiStarts);
        for (int index = 0, start = 0, nextThai = 0; index < line.Length; index++)
        {
            bool endsThaiWord = nextThai < thaiStarts.Count && thaiStarts[nextThai] == index + 1;
            nextThai += endsThaiWord ? 1 : 0;
            bool isKept = endsThaiWord || InclusiveWordSplitChars.Contains(line[index]);
            bool isDropped = ExclusiveWordSplitChars.Contains(line[index]);
            if (!isKept && !isDropped && index < line.Length - 1)
                continue;

            int end = isDropped ? index : index + 1;
            if (end > start)
                yield return MeasureWord(line[start..end], appendSpace: !isKept);
            start = index + 1;
        }
    }

    /// <summary>A word is measured whole, as the shaper joins its letters.</summary>
    private Word MeasureWord(string raw, bool appendSpace)
    {
        string drawn = string.IsNullOrWhiteSpace(raw) ? "" : label.SupportRichText ? RichTextTag().Replace(raw, "") : raw;
        string visual = TextUtility.IsAnyCharacterRightToLeft(drawn) ? BidiText.ToVisual(drawn) : drawn;
        GlyphMetrics glyphs = label.Font.Measure(visual, label.Font.IsDynamic ? label.FontSize : label.Font.Size);
        return new Word(raw, glyphs.Advance, glyphs.Height, appendSpace);
    }
}
