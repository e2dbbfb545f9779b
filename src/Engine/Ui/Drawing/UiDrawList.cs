using System.Runtime.InteropServices;

namespace Vaulters.Engine.Ui;

/// <summary>
/// The whole interface as batches of triangles. Building it is what rasterises sprites and glyphs.
/// </summary>
/// <remarks>
/// A software driver pays for every pixel it blends, and cards lie stacked on cards. So what an opaque quad hides is left out,
/// and the opaque quads that nothing earlier still overlaps come first, unblended; the rest follows back to front. The picture
/// is the same as if everything were blended in order.
/// </remarks>
public sealed class UiDrawList
{
    // Past this, a quad cut around the opaque ones above it costs more triangles than the pixels it saves.
    private const int MostParts = 24;

    private static readonly Rect WholeScreen = Rect.Between(Vector2.Zero, Screen.Size);

    private readonly UiWalk walk = new();
    private readonly UiAtlas atlas = new();
    private readonly List<Piece> pieces = [];
    private readonly List<UiVertex> looseCorners = [];
    private readonly List<Piece> kept = [];
    private readonly List<(Vector2 Min, Vector2 Max)> covers = [];
    private readonly List<(Vector2 Min, Vector2 Max)> parts = [];
    private readonly List<(Vector2 Min, Vector2 Max)> looseAreas = [];
    private readonly List<bool> goesFirst = [];
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    // The first drawing costs a third of a second in compiling, which another thread can pay while the game starts.
    public UiDrawList() => Task.Run(Sprite.WarmUp).Detach();

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <param name="pixelScale">Window pixels to a reference pixel.</param>
    public void Build(float pixelScale)
    {
        atlas.PrepareFor(pixelScale);
        atlas.GiveBackIdle(Time.Frame);
        pieces.Clear();
        looseCorners.Clear();
        foreach (var shown in walk.Collect())
        {
            if (shown.Opacity > 0 && shown.Graphic.Colour.A > 0)
                Stage(shown);
        }
        TellAtlasShown();
        LeaveOutHidden();
        Order();
        Emit();
    }

    /// <summary>What a card hides now is still shown, and keeps its place in the atlas; so does each picture staged.</summary>
    private void TellAtlasShown()
    {
        Texture? last = null;
        foreach (var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!ReferenceEquals(piece.Texture, last))
                atlas.Drawn(last = piece.Texture, Time.Frame);
        }
    }

    private void Stage(in ShownGraphic shown)
    {
        var geometry = shown.Graphic.GeometryFor(atlas);
        foreach (var slot in CollectionsMarshal.AsSpan(geometry.Slots))
            slot.LastShown = Time.Frame;
        var toScreen = shown.Graphic.UiRect.ToScreen;
        var isUpright = toScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var clip = shown.Clip.Intersect(WholeScreen);
        var corners = CollectionsMarshal.AsSpan(geometry.Corners);
        var paints = CollectionsMarshal.AsSpan(geometry.Paints);
        for (var triangle = 0; triangle < paints.Length; triangle++)
        {
            var (texture, colour, shape) = paints[triangle];
            var rgba = colour.WithAlpha(colour.A * shown.Opacity).Pack();
            var piece = new Piece { Texture = texture, Clip = clip, DrawnClip = shown.Clip, Rgba = rgba };
            if (shape != UiShape.Triangle && isUpright)
            {
                // A quad's corners run bottom left, bottom right, top right, then bottom left, top right, top left.
                var (bottomLeft, topRight) = (corners[triangle * 3], corners[triangle * 3 + 2]);
                piece.Min = Vector2.Transform(bottomLeft.Position, toScreen);
                piece.Max = Vector2.Transform(topRight.Position, toScreen);
                (piece.UvMin, piece.UvMax) = (bottomLeft.Uv, topRight.Uv);
                piece.IsSolid = shape is UiShape.SolidQuad or UiShape.PlainQuad && (rgba >> 24) == byte.MaxValue;

                // The driver then spares itself reading the texture.
                if (piece.IsSolid && shape == UiShape.PlainQuad)
                    piece.Texture = Texture.White;
                piece.Corners = -1;
                pieces.Add(piece);
                triangle++;
                continue;
            }

            piece.Corners = looseCorners.Count;
            (piece.Min, piece.Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var (position, uv) in corners.Slice(triangle * 3, 3))
            {
                var onScreen = Vector2.Transform(position, toScreen);
                (piece.Min, piece.Max) = (Vector2.Min(piece.Min, onScreen), Vector2.Max(piece.Max, onScreen));
                looseCorners.Add(new UiVertex(onScreen, uv, rgba));
            }
            pieces.Add(piece);
        }
    }

    /// <summary>Walks from the front: a piece wholly under opaque quads goes, and a quad partly under them keeps only the rest.</summary>
    private void LeaveOutHidden()
    {
        kept.Clear();
        covers.Clear();
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            var seen = piece.Seen;
            if (!IsEmpty(seen) && !IsCovered(seen))
            {
                if (piece.IsQuad)
                    KeepUncovered(piece);
                else
                    kept.Add(piece with { IsLoose = true });
            }
            if (piece.IsSolid && !IsEmpty(seen))
                covers.Add(seen);
        }
        kept.Reverse();
    }

    private void KeepUncovered(in Piece quad)
    {
        parts.Clear();
        parts.Add((quad.Min, quad.Max));
        foreach (var cover in covers)
        {
            for (var i = parts.Count - 1; i >= 0; i--)
            {
                var part = parts[i];
                if (!Overlap(part, cover))
                    continue;
                parts[i] = parts[^1];
                parts.RemoveAt(parts.Count - 1);
                AddAround(part, cover);
            }
            if (parts.Count > MostParts)
            {
                kept.Add(quad with { IsLoose = true });
                return;
            }
        }

        foreach (var (min, max) in parts)
        {
            var part = (min, max) == (quad.Min, quad.Max) ? quad
                : quad with { Min = min, Max = max, UvMin = quad.UvAt(min), UvMax = quad.UvAt(max) };
            if (!IsEmpty(part.Seen))
                kept.Add(part);
        }
    }

    /// <summary>The parts of a rectangle round another that overlaps it: the bands below and above it, then those beside it.</summary>
    private void AddAround((Vector2 Min, Vector2 Max) part, (Vector2 Min, Vector2 Max) cover)
    {
        var (bottom, top) = (Math.Max(part.Min.Y, cover.Min.Y), Math.Min(part.Max.Y, cover.Max.Y));
        if (part.Min.Y < bottom)
            parts.Add((part.Min, part.Max with { Y = bottom }));
        if (top < part.Max.Y)
            parts.Add((part.Min with { Y = top }, part.Max));
        if (part.Min.X < cover.Min.X)
            parts.Add((new(part.Min.X, bottom), new(cover.Min.X, top)));
        if (cover.Max.X < part.Max.X)
            parts.Add((new(cover.Max.X, bottom), new(part.Max.X, top)));
    }

    /// <summary>Marks the opaque quads that no earlier piece overlaps any more: they can be drawn before everything else.</summary>
    private void Order()
    {
        looseAreas.Clear();
        goesFirst.Clear();
        foreach (var piece in kept)
        {
            var first = false;
            if (piece.IsLoose)
                looseAreas.Add(piece.Seen);
            else if (piece.IsSolid)
            {
                first = true;
                foreach (var area in looseAreas)
                    first &= !Overlap(area, piece.Seen);
            }
            goesFirst.Add(first);
        }
    }

    private void Emit()
    {
        vertices.Clear();
        batches.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            if (goesFirst[i])
                Add(kept[i]);
        }
        for (var i = 0; i < kept.Count; i++)
        {
            if (!goesFirst[i])
                Add(kept[i]);
        }
    }

    private void Add(in Piece piece)
    {
        var blends = !piece.IsSolid;
        if (batches.Count == 0 || batches[^1] is var last && (!ReferenceEquals(last.Texture, piece.Texture) || last.Clip != piece.DrawnClip || last.Blends != blends))
            batches.Add(new UiBatch(piece.Texture, piece.DrawnClip, vertices.Count, 0, blends));
        var count = piece.IsQuad ? 6 : 3;
        batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + count };
        if (!piece.IsQuad)
        {
            vertices.AddRange(CollectionsMarshal.AsSpan(looseCorners).Slice(piece.Corners, 3));
            return;
        }

        var bottomLeft = new UiVertex(piece.Min, piece.UvMin, piece.Rgba);
        var topRight = new UiVertex(piece.Max, piece.UvMax, piece.Rgba);
        vertices.AddRange(bottomLeft, new(new(piece.Max.X, piece.Min.Y), new(piece.UvMax.X, piece.UvMin.Y), piece.Rgba), topRight);
        vertices.AddRange(bottomLeft, topRight, new(new(piece.Min.X, piece.Max.Y), new(piece.UvMin.X, piece.UvMax.Y), piece.Rgba));
    }

    private bool IsCovered((Vector2 Min, Vector2 Max) area)
    {
        foreach (var (min, max) in covers)
        {
            if (Vector2.LessThanOrEqualAll(min, area.Min) && Vector2.LessThanOrEqualAll(area.Max, max))
                return true;
        }
        return false;
    }

    private static bool IsEmpty((Vector2 Min, Vector2 Max) area) => !Vector2.LessThanAll(area.Min, area.Max);

    // Rectangles that only touch share no pixel.
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    /// <summary>An upright quad, or a triangle given by three of the staged corners, on its way to the list.</summary>
    private struct Piece
    {
        /// <summary>A quad's corners, or a triangle's bounds.</summary>
        public Vector2 Min, Max;

        /// <summary>A quad's texture coordinates at its corners.</summary>
        public Vector2 UvMin, UvMax;

        /// <summary>Where a triangle's corners start among the staged ones; below zero for a quad.</summary>
        public int Corners;

        public Texture Texture;

        /// <summary>The part of the screen that it may be drawn on, and the rectangle that the batch is cut to.</summary>
        public Rect Clip, DrawnClip;

        public uint Rgba;

        /// <summary>An opaque quad drawn at full alpha: it hides what lies under it.</summary>
        public bool IsSolid;

        /// <summary>May still overlap an opaque quad drawn after it.</summary>
        public bool IsLoose;

        public readonly bool IsQuad => Corners < 0;

        public readonly (Vector2 Min, Vector2 Max) Seen => (Vector2.Max(Min, Clip.Min), Vector2.Min(Max, Clip.Max));

        public readonly Vector2 UvAt(Vector2 point) => UvMin + (UvMax - UvMin) * ((point - Min) / (Max - Min));
    }
}
