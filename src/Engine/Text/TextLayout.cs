namespace Vaulters.Engine.Text;

/// <summary>Places a text's glyphs in lines and turns them into triangles. It keeps its last result and its buffers.</summary>
internal sealed class TextLayout
{
    private const float ItalicLean = 0.2f;
    private const char FirstIdeograph = '\u4E00';
    private const char LastIdeograph = '\u9FFF';

    private readonly List<Letter> letters = [];
    private readonly System.Text.StringBuilder plain = new();
    private readonly List<Colour?> plainColours = [];
    private readonly List<PlacedGlyph> placed = [];
    private readonly List<int> wordStarts = [];
    private int drawnLength;
    private readonly List<(int First, int End, float Width)> lines = [];
    private readonly Stack<Colour> colours = [];
    private TextBlock block;

    public Vector2 Size { get; private set; }

    /// <summary>Where each line begins in the text without its tags.</summary>
    internal IEnumerable<int> LineStarts => lines.Select(line => line.First < letters.Count ? letters[line.First].Source : drawnLength);

    private float LinePitch => block.FontSize * Font.LinePitch * block.LineSpacing;

    public void Arrange(TextBlock wanted)
    {
        if (wanted == block)
            return;
        block = wanted;
        ReadLetters();
        lines.Clear();
        for (var next = 0; next <= letters.Count;)
            next = AddLine(next);

        var width = 0f;
        foreach (var line in lines)
            width = Math.Max(width, line.Width);
        Size = new(width, block.FontSize * Font.LinePitch + (lines.Count - 1) * LinePitch);
    }

    /// <param name="corner">The lower left corner of the text's box.</param>
    public void Draw(UiGeometry into, UiAtlas atlas, Vector2 corner, TextInk ink)
    {
        // All outlines go first, or each would bite into the letter before it.
        if (ink.OutlineDrop > 0)
            DrawLayer(into, atlas, corner - new Vector2(0, ink.OutlineDrop * block.FontSize), ink, isOutline: true);
        if (ink.OutlineWidth > 0)
            DrawLayer(into, atlas, corner, ink, isOutline: true);
        DrawLayer(into, atlas, corner, ink, isOutline: false);
    }

    private string StripTags()
    {
        colours.Clear();
        plain.Clear();
        for (var i = 0; i < block.Text.Length; i++)
        {
            if (TextTags.Read(block.Text, i, colours) is > 0 and var tagLength)
            {
                i += tagLength - 1;
                continue;
            }
            plain.Append(block.Text[i]);
            plainColours.Add(colours.Count > 0 ? colours.Peek() : null);
        }
        return plain.ToString();
    }

    private void DrawLayer(UiGeometry into, UiAtlas atlas, Vector2 corner, TextInk ink, bool isOutline)
    {
        var lean = ink.Style == FontStyle.Italic ? ItalicLean : 0;
        var pen = corner with { Y = corner.Y + Size.Y - block.FontSize * Font.Ascent };
        foreach (var (first, end, width) in lines)
        {
            pen.X = corner.X + (Size.X - width) * block.Alignment;
            for (var i = first; i < end; pen.X += letters[i++].Advance)
            {
                if (letters[i].Glyph is not { IsBlank: false } glyph)
                    continue;
                var (picture, box) = atlas.Letter(glyph, block.FontSize, isOutline ? ink.OutlineWidth : 0);
                var fill = letters[i].Colour is { } tagged ? tagged with { A = tagged.A * ink.Fill.A } : ink.Fill;
                var min = pen + (letters[i].Offset + box.Min + new Vector2(box.Min.Y * lean, 0)) * block.FontSize;
                var size = box.Size * block.FontSize;
                into.AddQuad(picture, min, min + size, isOutline ? ink.Outline : fill, size.Y * lean);
            }
            pen.Y -= LinePitch;
        }
    }

    /// <summary>The tags come out first, so that a run of joined letters reaches the shaper whole.</summary>
    private void ReadLetters()
    {
        letters.Clear();
        plainColours.Clear();
        var text = block.Text;
        var isTagged = block.RichText && text.Contains('<');
        if (isTagged)
            text = StripTags();
        drawnLength = text.Length;

        placed.Clear();
        block.Font.Shape(text, placed);
        wordStarts.Clear();
        ThaiWords.FindStarts(text, wordStarts);
        var (source, nextStart) = (-1, 0);
        foreach (var glyph in placed)
        {
            // Only a glyph that begins a character of its own may begin a line.
            var isFirst = glyph.Source != source;
            source = glyph.Source;
            while (nextStart < wordStarts.Count && wordStarts[nextStart] < source)
                nextStart++;
            var character = text[source];
            var breaksBefore = isFirst && ((nextStart < wordStarts.Count && wordStarts[nextStart] == source)
                || character is >= FirstIdeograph and <= LastIdeograph);
            letters.Add(new(source, isFirst ? character : '\0', glyph.Glyph, (int)MathF.Round(glyph.Advance * block.FontSize), glyph.Offset,
                isTagged ? plainColours[source] : null, breaksBefore));
        }
    }

    /// <summary>Adds the line that starts at a letter, and gives the letter that starts the next.</summary>
    private int AddLine(int first)
    {
        (int End, float Width, int Next)? lastBreak = null;
        var (end, width) = (first, 0f);
        for (; end < letters.Count && letters[end].Character != '\n'; width += letters[end++].Advance)
        {
            if (letters[end].Character == ' ')
                lastBreak = (end, width, end + 1);
            else if (letters[end].BreaksBefore && end > first)
                lastBreak = (end, width, end);

            if (width + letters[end].Advance > block.WrapWidth && lastBreak is { } wrap)
            {
                lines.Add((first, wrap.End, wrap.Width));
                return wrap.Next;
            }
        }
        lines.Add((first, end, width));
        return end + 1;
    }

    /// <param name="Source">The index in the text without its tags of the first character that it draws.</param>
    /// <param name="Character">The character that the glyph begins; 0 for a further glyph of the same one.</param>
    /// <param name="Offset">From the pen, in ems.</param>
    private readonly record struct Letter(int Source, char Character, Glyph? Glyph, int Advance, Vector2 Offset, Colour? Colour, bool BreaksBefore);
}
