namespace Vaulters.Engine.Ui;

/// <summary>A graphic's triangles in its own space, kept until the graphic or the atlas changes.</summary>
internal sealed class UiGeometry
{
    private const int Octants = 8;
    private const int RoundedSteps = 24;

    /// <summary>Three for each triangle.</summary>
    public List<(Vector2 Position, Vector2 Uv)> Corners { get; } = [];

    /// <summary>One for each triangle. Both triangles of a quad say so, and a quad's corners come as AddQuad lays them.</summary>
    public List<(Texture Texture, Colour Colour, UiShape Shape)> Paints { get; } = [];

    /// <summary>The atlas places of the pictures that the triangles show, to be told when they are shown; one may come more than once.</summary>
    public List<AtlasSlot> Slots { get; } = [];

    public int AtlasVersion { get; private set; }

    public void Restart(int atlasVersion)
    {
        AtlasVersion = atlasVersion;
        Corners.Clear();
        Paints.Clear();
        Slots.Clear();
    }

    /// <param name="lean">How far the top edge is shifted to the right.</param>
    /// <param name="shape">What is known of the texels that the quad shows, and those next to them.</param>
    public void AddQuad(TextureRegion picture, Vector2 min, Vector2 max, Colour colour, float lean = 0, UiShape shape = UiShape.Quad)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var bottomLeft = (min, picture.BottomLeft);
        var topRight = (max with { X = max.X + lean }, picture.TopRight);
        Corners.AddRange(bottomLeft, (new(max.X, min.Y), picture.UvAt(Anchor.BottomRight)), topRight);
        Corners.AddRange(bottomLeft, topRight, (new(min.X + lean, max.Y), picture.UvAt(Anchor.TopLeft)));
        shape = lean != 0 ? UiShape.Triangle : shape;
        Paints.AddRange((picture.Texture, colour, shape), (picture.Texture, colour, shape));
        Uses(picture);
    }

    /// <summary>The part of a picture that a clock's hand sweeps in so many turns from twelve.</summary>
    public void AddSector(TextureRegion picture, Vector2 corner, Vector2 size, float turns, Colour colour)
    {
        for (var octant = 0; octant < turns * Octants; octant++)
        {
            Vector2 from = EdgeAt((float)octant / Octants), to = EdgeAt(Math.Min(turns, (octant + 1f) / Octants));
            AddWedge(picture, corner, size, to, from, colour);
        }
    }

    public void AddRounded(TextureRegion picture, Vector2 corner, Vector2 size, float radius, Colour colour)
    {
        for (var step = 0; step < RoundedSteps; step++)
            AddWedge(picture, corner, size, RimAt(step), RimAt((step + 1) % RoundedSteps), colour);

        Vector2 RimAt(int step)
        {
            var (sin, cos) = MathF.SinCos((step + 0.5f) / RoundedSteps * MathF.Tau);
            var outwards = new Vector2(cos, sin);
            return Anchor.Centre + (Vector2.CopySign(size / 2 - new Vector2(radius), outwards) + outwards * radius) / size;
        }
    }

    /// <summary>The triangle between a picture's centre and two points given as fractions of it.</summary>
    private void AddWedge(TextureRegion picture, Vector2 corner, Vector2 size, Vector2 from, Vector2 to, Colour colour)
    {
        foreach (var fraction in (ReadOnlySpan<Vector2>)[Anchor.Centre, from, to])
            Corners.Add((corner + size * fraction, picture.UvAt(fraction)));
        Paints.Add((picture.Texture, colour, UiShape.Triangle));
        Uses(picture);
    }

    private void Uses(in TextureRegion picture)
    {
        if (picture.Slot is { } slot && (Slots.Count == 0 || Slots[^1] != slot))
            Slots.Add(slot);
    }

    private static Vector2 EdgeAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Centre + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
