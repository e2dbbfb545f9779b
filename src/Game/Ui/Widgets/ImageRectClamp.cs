/*
 * Checks the size once at the start, and only if it is out of range gathers both anchors at the
 * centre, so that SizeOffset alone sets the size.
 */
namespace Vaulters.Ui;

/// <summary>Clamps the size of its rectangle, once.</summary>
public sealed class ImageRectClamp : Component
{
    public Vector2 minSize;
    public Vector2 maxSize = new(9999, 9999);

    protected override void OnStart()
    {
        var rect = this.UiRect;
        var clamped = Vector2.Clamp(rect.Size, minSize, maxSize);
        if (clamped != rect.Size)
            rect.Placement = rect.Placement with { AnchorMin = Anchor.Centre, AnchorMax = Anchor.Centre, SizeOffset = clamped };
    }
}
