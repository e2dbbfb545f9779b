namespace Vaulters.Engine.Ui;

/// <summary>A tinted sprite, or a plain rectangle without one. A sprite with a border stretches only between its corners.</summary>
public sealed class Image : Graphic
{
    [field: Designed] public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How much of the image is drawn, 0 to 1. A bordered sprite shortens and keeps its ends; any other is cut off.</summary>
    [field: Designed] public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    [field: Designed] public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    [field: Designed] public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Scales a bordered sprite's corners. They also shrink by themselves in a rectangle too small for them.</summary>
    [field: Designed] public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Cuts the corners of a picture round. The cut is not smoothed, so it belongs under a frame.</summary>
    [field: Designed] public float CornerRadius { get; set => Change(ref field, value); }

    private Vector2 Filled => FillDirection == FillDirection.Upwards ? new(1, FillAmount) : new(FillAmount, 1);

    private protected override void Build(UiGeometry into, UiAtlas atlas, Rect area)
    {
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (Sprite is null)
            AddWhole(into, atlas.Solid, area.Min, area.Size, UiShape.PlainQuad);
        else if (Sprite.Border != Vector2.Zero)
            AddSliced(into, atlas, Sprite, area);
        else
        {
            var scale = area.Size / Sprite.Size;
            var size = KeepsAspect ? Sprite.Size * Math.Min(scale.X, scale.Y) : area.Size;
            var picture = atlas.Picture(Sprite, Math.Max(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y));
            AddWhole(into, picture, area.Min + (area.Size - size) / 2, size);
        }
    }

    private void AddWhole(UiGeometry into, TextureRegion picture, Vector2 corner, Vector2 size, UiShape shape = UiShape.Quad)
    {
        if (CornerRadius > 0)
            into.AddRounded(picture, corner, size, CornerRadius, Colour);
        else if (FillDirection == FillDirection.Clockwise)
            into.AddSector(picture, corner, size, FillAmount, Colour);
        else
            into.AddQuad(picture.Part(Vector2.Zero, Filled), corner, corner + size * Filled, Colour, shape: shape);
    }

    private void AddSliced(UiGeometry into, UiAtlas atlas, Sprite sprite, Rect area)
    {
        var room = area.Size / (2 * sprite.Border);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        var (picture, solid) = atlas.SlicedPicture(sprite, scale);
        var size = area.Size * Filled;
        var border = Vector2.Min(sprite.Border * scale, size / 2);
        var share = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, size - border, size];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Vector2 from = new(cuts[column].X, cuts[row].Y), to = new(cuts[column + 1].X, cuts[row + 1].Y);
                Vector2 fromShare = new(shares[column].X, shares[row].Y), toShare = new(shares[column + 1].X, shares[row + 1].Y);
                if (solid is not { } middle || (row != 1 && column != 1))
                    into.AddQuad(picture.Part(fromShare, toShare), area.Min + from, area.Min + to, Colour);
                else
                    AddStrip(into, picture, (area.Min + from, area.Min + to), (fromShare, toShare), SolidFrom(middle, row, column), middle.Shape);
            }
        }
    }

    /// <summary>Where the strip between two corners turns opaque, as a share of the picture; the middle is opaque throughout.</summary>
    private static Vector2 SolidFrom(SolidMiddle middle, int row, int column) => (row, column) switch
    {
        (1, 0) => new(middle.Left, float.NaN),
        (1, 2) => new(1 - middle.Right, float.NaN),
        (0, 1) => new(float.NaN, middle.Bottom),
        (2, 1) => new(float.NaN, 1 - middle.Top),
        _ => new(float.NaN),
    };

    /// <summary>A part of a sliced picture, cut where it turns opaque so that the opaque side hides what lies under it.</summary>
    private void AddStrip(
        UiGeometry into, TextureRegion picture, (Vector2 From, Vector2 To) place, (Vector2 From, Vector2 To) shares, Vector2 cut, UiShape solid)
    {
        var ((from, to), (fromShare, toShare)) = (place, shares);
        var axis = float.IsNaN(cut.X) ? 1 : 0;
        if (float.IsNaN(cut[axis]))
        {
            into.AddQuad(picture.Part(fromShare, toShare), from, to, Colour, shape: solid);
            return;
        }

        // The strip's outer end is the one that lies at the picture's side.
        var outerIsLow = fromShare[axis] == 0;
        var share = Math.Clamp(cut[axis], fromShare[axis], toShare[axis]);
        var at = to[axis] == from[axis] ? from[axis]
            : from[axis] + (share - fromShare[axis]) / (toShare[axis] - fromShare[axis]) * (to[axis] - from[axis]);
        Vector2 lowTo = to, highFrom = from, lowToShare = toShare, highFromShare = fromShare;
        lowTo[axis] = highFrom[axis] = at;
        lowToShare[axis] = highFromShare[axis] = share;
        into.AddQuad(picture.Part(fromShare, lowToShare), from, lowTo, Colour, shape: outerIsLow ? UiShape.Quad : solid);
        into.AddQuad(picture.Part(highFromShare, toShare), highFrom, to, Colour, shape: outerIsLow ? solid : UiShape.Quad);
    }
}
