namespace Vaulters.Playtest.Checks;

/// <summary>Finds texts that a later text or icon is drawn over, so that a player cannot read them whole.</summary>
internal static class Crowding
{
    /// <summary>In reference pixels: outlines and the rounding of glyph boxes may touch by this much.</summary>
    private const float Slack = 6;

    /// <summary>A plain picture at least this opaque over the whole of a text puts it behind what is in front: a dialog's ground.</summary>
    private const float Veiling = 0.5f;

    /// <summary>Pictures that light, shade or frame what lies under them, and so may lie over words.</summary>
    private static readonly HashSet<string> Backgrounds = ["glow", "rays", "shadow", "fade", "spinner", "backdrop", "pill", "bar", "frame"];

    public static IEnumerable<string> Problems()
    {
        var shown = UiProbe.Graphics();
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Graphic is not TextWidget text || string.IsNullOrWhiteSpace(text.DrawnText))
                continue;
            var area = Shrunk(DrawnArea(text).Intersect(shown[i].Clip));
            if (area.Width <= 0 || area.Height <= 0)
                continue;

            var later = shown.Skip(i + 1).ToList();
            if (later.Any(entry => Veils(entry, area)))
                continue;
            foreach (var (graphic, clip, _) in later)
            {
                if (AreaOver(graphic) is { } over && Overlap(area, over.Intersect(clip)))
                    yield return $"'{Describe(text)}' lies under '{Describe(graphic)}'";
            }
        }
    }

    /// <summary>What a graphic drawn later covers, when it is a text or an icon.</summary>
    private static Rect? AreaOver(Graphic graphic) => graphic switch
    {
        TextWidget text when !string.IsNullOrWhiteSpace(text.DrawnText) => Shrunk(DrawnArea(text)),
        Image image when IsIcon(image) => Shrunk(image.UiRect.ScreenArea),
        _ => null,
    };

    private static bool IsIcon(Image image) => image is { KeepsAspect: true, Sprite: { } sprite } && !Backgrounds.Contains(sprite.Name);

    private static bool Veils((Graphic Graphic, Rect Clip, float Opacity) entry, Rect area) =>
        entry is { Graphic: Image image, Opacity: >= Veiling } && !IsIcon(image) && Covers(image.UiRect.ScreenArea.Intersect(entry.Clip), area);

    /// <summary>Where the glyphs stand: a text is laid out at its alignment inside its rectangle, at the rectangle's scale.</summary>
    internal static Rect DrawnArea(TextWidget text)
    {
        var (box, size) = (text.UiRect.ScreenArea, text.UiRect.Size);
        var scale = new Vector2(size.X > 0 ? box.Width / size.X : 1, size.Y > 0 ? box.Height / size.Y : 1);
        var drawn = text.DrawnSize * scale;
        return new(box.X + (box.Width - drawn.X) * text.Alignment.X, box.Y + (box.Height - drawn.Y) * text.Alignment.Y, drawn.X, drawn.Y);
    }

    internal static Rect Shrunk(Rect area) =>
        Rect.Between(area.Min + new Vector2(Slack), Vector2.Max(area.Min + new Vector2(Slack), area.Max - new Vector2(Slack)));

    private static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    private static bool Covers(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private static string Describe(Graphic graphic) => graphic is TextWidget text ? text.DrawnText : graphic.Owner.Name;
}
