namespace Vaulters.Engine.Ui;

/// <summary>Tells what a player would see and could tap, for programs that play the game from outside.</summary>
public static class UiProbe
{
    private const float Legible = 0.02f;
    private static readonly float[] TriedFractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Every text on the screen, as drawn, back to front.</summary>
    public static List<string> Texts() => [.. TextWidgets().Select(widget => widget.DrawnText)];

    /// <summary>
    /// Every graphic on the screen that a player could make out, back to front, with the part of the screen that it may be drawn on
    /// and how opaque it is drawn.
    /// </summary>
    public static List<(Graphic Graphic, Rect Clip, float Opacity)> Graphics() =>
    [
        .. new UiWalk().Collect()
            .Where(shown => shown.Opacity * shown.Graphic.Colour.A > Legible)
            .Select(shown => (shown.Graphic, shown.Clip, shown.Opacity * shown.Graphic.Colour.A)),
    ];

    public static List<TextWidget> TextWidgets() =>
    [
        .. new UiWalk().Collect()
            .Where(shown => shown.Opacity * shown.Graphic.Colour.A > Legible)
            .Select(shown => shown.Graphic)
            .OfType<TextWidget>()
            .Where(widget => !string.IsNullOrWhiteSpace(widget.DrawnText)),
    ];

    /// <summary>The buttons and toggles that would take a tap now, by their objects' names, each with a point where it would.</summary>
    public static List<(string Name, Vector2 Point)> Buttons()
    {
        var shown = new UiWalk().Collect();
        var found = new List<(string, Vector2)>();
        var seen = new HashSet<Control>();
        foreach (var graphic in shown.Where(entry => entry.TakesPointer).Select(entry => entry.Graphic))
        {
            if (graphic.GetInParents<ITapHandler>() is not Control { IsUsable: true } control || seen.Contains(control))
                continue;
            foreach (var point in PointsOn(graphic.UiRect))
            {
                if (PointerRouter.GraphicAt(point, shown)?.GetInParents<ITapHandler>() as Control != control)
                    continue;
                seen.Add(control);
                found.Add((control.Owner.Name, point));
                break;
            }
        }
        return found;
    }

    /// <summary>
    /// Where to point and how far to turn the wheel to bring the named row of a scroll view to its middle; null when no list on the
    /// screen has such a row.
    /// </summary>
    public static (Vector2 Point, float Notches)? WheelTowards(string name)
    {
        foreach (var view in UiCanvas.All.SelectMany(canvas => canvas.GetAllInChildren<ScrollView>()))
        {
            if (view.GetAllInChildren<Control>().FirstOrDefault(control => control.Owner.Name == name) is not { } row)
                continue;
            var middle = view.UiRect.PointAt(Anchor.Centre);
            return (middle, (row.UiRect.PointAt(Anchor.Centre).Y - middle.Y) / ScrollView.PixelsPerNotch);
        }
        return null;
    }

    private static IEnumerable<Vector2> PointsOn(UiRect rect) =>
        TriedFractions.SelectMany(y => TriedFractions.Select(x => rect.PointAt(new(x, y))));
}
