namespace Vaulters.Engine.Ui;

/// <summary>Lists the graphics that are on the screen, back to front. Drawing, hit tests and probes all see this one order.</summary>
internal sealed class UiWalk
{
    private readonly List<ShownGraphic> found = [];

    /// <summary>The list is valid until the next call.</summary>
    public List<ShownGraphic> Collect()
    {
        found.Clear();
        for (var i = 0; i < UiCanvas.All.Count; i++)
        {
            var canvas = UiCanvas.All[i];
            Visit(canvas.Owner, new ShownGraphic(null!, canvas, canvas.UiRect.ScreenArea, Opacity: 1, TakesPointer: true));
        }
        return found;
    }

    // A rectangle of no size counts: a text may overflow it.
    private static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    private void Visit(SceneObject owner, ShownGraphic inherited)
    {
        if (owner.Get<GroupOpacity>() is { Enabled: true } group)
        {
            var opacity = inherited.Opacity * Math.Clamp(group.Alpha, 0, 1);
            inherited = inherited with { Opacity = opacity, TakesPointer = inherited.TakesPointer && group.TakesPointer };
        }
        if (owner.Get<Graphic>() is { Enabled: true } graphic && Overlap(graphic.UiRect.ScreenArea, inherited.Clip))
            found.Add(inherited with { Graphic = graphic, TakesPointer = inherited.TakesPointer && graphic.TakesPointer });
        if (owner.Get<UiRect>() is { ClipsChildren: true } window)
            inherited = inherited with { Clip = inherited.Clip.Intersect(window.ScreenArea) };

        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.ActiveSelf)
                Visit(children[i].Owner, inherited);
        }
    }
}
