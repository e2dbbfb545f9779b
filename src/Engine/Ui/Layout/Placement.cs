namespace Vaulters.Engine.Ui;

/// <summary>Where a rectangle sits in its parent, in reference pixels with y up.</summary>
/// <param name="AnchorMin">The lower left corner of the anchor box, as fractions of the parent.</param>
/// <param name="AnchorMax">The upper right corner of the anchor box.</param>
/// <param name="Pivot">The point that the rectangle turns and scales about, as fractions of itself.</param>
/// <param name="Position">The pivot's offset from the same fraction of the anchor box.</param>
/// <param name="SizeOffset">How much larger than the anchor box the rectangle is.</param>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeOffset)
{
    /// <summary>
    /// A fixed size whose own <paramref name="anchor"/> point lies (x, y) from the parent's: <c>At(Anchor.TopLeft, 48, -48, ...)</c>
    /// leaves a margin of 48. It still turns and scales about its centre.
    /// </summary>
    public static Placement At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        return new(anchor, anchor, Anchor.Centre, new Vector2(x, y) + (Anchor.Centre - anchor) * size, size);
    }

    public static Placement Centred(float width, float height, float x = 0, float y = 0) => At(Anchor.Centre, x, y, width, height);

    /// <summary>The whole parent, less a margin on every side.</summary>
    public static Placement Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Placement Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Anchor.Centre, new((left - right) / 2, (bottom - top) / 2), new(-left - right, -top - bottom));

    /// <summary>A band across the parent, <paramref name="below"/> its top edge.</summary>
    public static Placement AcrossTop(float below, float height, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Centre, new(0, -below - height / 2), new(-2 * margin, height));

    /// <summary>A band across the parent, <paramref name="above"/> its bottom edge.</summary>
    public static Placement AcrossBottom(float above, float height, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Centre, new(0, above + height / 2), new(-2 * margin, height));

    /// <summary>The same rectangle, turning, scaling and growing about another point.</summary>
    public Placement About(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * SizeOffset };
}
