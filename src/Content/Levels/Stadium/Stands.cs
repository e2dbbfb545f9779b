namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Stadium"/>'s right-hand side, each piece in its place across the course. Mirror it for the left.</summary>
internal static class Stands
{
    public const float Front = 46;
    public const float BayLength = 48;

    public static readonly Paint[] Shirts = [0xF0446E, 0xFFFFFF, 0x3F7BFF, 0xFFC828, 0x22C9C0, 0xFF7A1F];

    private const int Rows = 9;
    private const int SeatsInRow = 13;
    private const float Tread = 3.8f;
    private const float Rise = 2.7f;
    private const float Wall = 4;
    private const float Back = Front + Rows * Tread;
    private const float Top = Wall + Rows * Rise;

    private static readonly Paint Concrete = 0xE4DCEC;
    private static readonly Paint Seating = 0x5A4A9C;
    private static readonly Paint Canvas = new(Colour.Hex(0xFFF6EE), Glow: 0.2f);
    private static readonly Paint[] Skins = [0xF6C49A, 0xD9966A, 0x8F5A3A];

    /// <summary>All that is on and over one bay of <see cref="Terraces"/>, with most of the crowd in their team's colour.</summary>
    public static Shape Bay(Paint team, int seed)
    {
        var dice = new SeededDice(seed);
        return
        [
            Each(Rows * SeatsInRow, i => Fan(dice.Chance(0.5f) ? team : dice.Pick(Shirts), dice.Pick(Skins))
                .At(Front + (i / SeatsInRow + 0.5f) * Tread, Wall + i / SeatsInRow * Rise - dice.Range(0, 0.8f),
                    5 + i % SeatsInRow * 3.3f + dice.Value)),
            Each(4, i => Pane(11, 3, Shirts[(i + seed) % Shirts.Length].Lit).Turned(0, 90, 0).At(Front - 0.2f, 2, 6 + i * 12)),
            Sail(team).Repeated(2, 0, 0, BayLength / 2),
        ];
    }

    /// <summary>A bay wrapped round the origin, for the far end of the bowl.</summary>
    public static Shape Bent(Shape bay, float degrees) =>
        bay.Warped(point => Quaternion.FromEuler(0, -point.Z / BayLength * degrees, 0) * point with { Z = 0 });

    public static Shape Floodlight()
    {
        const float Height = 66;

        Shape head =
        [
            Box(17, 11, 1.6f, 0x3A3560),
            Extrude(Outline.Circle(1.5f, 6), 1, Paint.Lamp(0xFFFBE0)).Keeping(facet => facet.Normal.Z < -0.9f)
                .At(-6, -3.4f, -0.5f).Repeated(4, 4, 0, 0).Repeated(3, 0, 3.4f, 0),
        ];
        return
        [
            Cone(1.5f, Height, Concrete, sides: 5, topRadius: 0.7f).On(Front + 1, 0, 0),
            head.Turned(-18, 38, 0).At(Front, Height, -1.6f),
        ];
    }

    /// <summary>A string of them, moored to the front wall.</summary>
    public static Shape Balloons() =>
    [
        Beam(new(Front, Wall, 0), new(Front - 5, 36, 0), 0.15f, Canvas),
        Each(3, i => Blob(2.2f, Shirts[i * 2].Glossy).At(Front - 3 - i * 1.2f, 27 + i * 4.6f, 0)),
    ];

    /// <summary>One bay, from z = 0 down the course.</summary>
    public static Shape Terraces()
    {
        Vector2[] section =
        [
            new(Front, 0),
            .. Enumerable.Range(0, Rows * 2).Select(i => new Vector2(Front + (i + 1) / 2 * Tread, Wall + i / 2 * Rise)),
            new(Back, Top),
            new(Back + 2, Top),
            new(Back + 2, 0),
        ];
        return Sweep(section, [Vector3.Zero, Vector3.Forward * 3, Vector3.Forward * BayLength],
            (band, _) => band == 1 ? Seating : Concrete);
    }

    private static Shape Sail(Paint flag)
    {
        const float Span = BayLength / 2;

        var (peak, ridge) = (new Vector3(Back - 17, Top + 15, Span / 2), new Vector3(Back + 4, Top + 11, Span / 2));
        Shape half = Face(Canvas, peak, ridge, new(Back + 2, Top + 4, 0), new(Back - 11, Top + 9, 0)).TwoSided();
        return
        [
            half.At(0, 0, -Span / 2).MirroredAlong().At(0, 0, Span / 2),
            Beam(new(Back + 2, Top, Span / 2), ridge + Vector3.Up * 10, 0.7f, Concrete),
            Face(flag, new(0, 10, 0), new(-7, 8, 0), new(0, 6, 0)).TwoSided().At(ridge),
        ];
    }

    /// <summary>There are thousands, so each is a cut-out, turned to where the driver comes from.</summary>
    private static Shape Fan(Paint shirt, Paint skin) => Shape.Join(
    [
        Face(shirt with { Glow = 0.2f }, new(-1.3f, 2.7f, 0), new(1.3f, 2.7f, 0), new(1, 0, 0), new(-1, 0, 0)),
        Face(skin, new(-0.7f, 3.9f, 0), new(0.7f, 3.9f, 0), new(0.7f, 2.7f, 0), new(-0.7f, 2.7f, 0)),
    ]).Turned(18, 48, 0);
}
