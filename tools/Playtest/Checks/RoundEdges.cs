namespace Vaulters.Playtest.Checks;

/// <summary>
/// Finds texts on a round or round-ended ground that reach past its edge. A text shrinks to fit its rectangle, but a rectangle's
/// corners stand out of a dial, and out of a pill's half-round ends: a long word there runs into the rim, or over it.
/// </summary>
public static class RoundEdges
{
    /// <summary>How much of a dial's half-width lies inside its white rim, as its picture draws it.</summary>
    private const float DialFace = 118f / 128;

    /// <summary>In reference pixels: glyphs nearer the edge than this touch it, to the eye.</summary>
    private const float Clearance = 4;

    public static IEnumerable<string> Problems()
    {
        foreach (var text in UiProbe.TextWidgets())
        {
            if (text.GetInParents<Image>() is not { Sprite: { } sprite } ground || Edge(ground, sprite) is not var (inner, radius)
                || IsPopping(text, ground))
                continue;
            var glyphs = Crowding.Shrunk(Crowding.DrawnArea(text));
            Vector2[] corners = [glyphs.Min, glyphs.Max, new(glyphs.X, glyphs.Max.Y), new(glyphs.Max.X, glyphs.Y)];
            if (corners.Any(corner => Vector2.Distance(corner, Vector2.Clamp(corner, inner.Min, inner.Max)) > radius - Clearance))
                yield return $"'{text.DrawnText}' runs past the round edge of '{ground.Owner.Name}'";
        }
    }

    /// <summary>A figure that swells for a moment as it counts up stands out of its ground on purpose.</summary>
    private static bool IsPopping(TextWidget text, Image ground) =>
        MathF.Abs(ScaleOf(text.UiRect) / ScaleOf(ground.UiRect) - 1) > 0.01f;

    private static float ScaleOf(UiRect rect) => rect.Size.X > 0 ? rect.ScreenArea.Width / rect.Size.X : 1;

    /// <summary>
    /// The rounded outline of a ground, as the rectangle that its corners' circles are centred on and their radius; none for a ground
    /// with square corners.
    /// </summary>
    private static (Rect Inner, float Radius)? Edge(Image ground, Sprite sprite)
    {
        var area = ground.UiRect.ScreenArea;
        var half = MathF.Min(area.Width, area.Height) / 2;
        var radius = sprite.Name switch
        {
            "dial" => half * DialFace,
            "pill" => MathF.Min(half, sprite.Border.X * ground.BorderScale),
            _ => 0,
        };
        if (radius <= 0)
            return null;

        var inset = sprite.Name == "dial" ? half : radius;
        var centre = area.Centre;
        var reach = area.Size / 2 - new Vector2(inset);
        return (Rect.Between(centre - reach, centre + reach), radius);
    }
}
