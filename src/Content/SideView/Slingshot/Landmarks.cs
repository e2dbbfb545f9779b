using Vaulters.Content.Vehicles;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The things that tell the slingshot's places apart at a glance, standing on the origin: a barn and its silo, a gantry crane over the
/// quay, a lighthouse, log piles, cacti and buttes, heaps of tyres. Each is seen side on and from a little above, at 20 to 60 metres.
/// </summary>
internal static class Landmarks
{
    private static readonly Paint White = 0xF4F1EA;
    private static readonly Paint Soot = 0x2E3440;
    private static readonly Paint Roofing = 0x5A4A44;
    private static readonly Paint Window = Paint.Glass(0x2B5C8F);

    /// <summary>About 11 m tall, with its doors facing the range.</summary>
    public static Shape Barn(Paint walls) =>
    [
        Box(12, 7, 9, walls, 0.15f).On(0, 0, 0),
        Roof(13.2f, 4.4f, 9.6f, Roofing).On(0, 7, 0),
        Box(4.4f, 5, 0.2f, walls.Darker(0.25f)).On(0, 0, -4.55f),
        Beam(new(-2.2f, 0, -4.7f), new(2.2f, 5, -4.7f), 0.3f, White),
        Beam(new(2.2f, 0, -4.7f), new(-2.2f, 5, -4.7f), 0.3f, White),
        Box(1.6f, 1.6f, 0.2f, Window).On(0, 7.6f, -4.8f),
    ];

    public static Shape Silo(Paint walls) =>
    [
        Cylinder(2.6f, 14, walls, 12, 0.1f).On(0, 0, 0),
        Blob(2.6f, White.Darker(0.1f)).Keeping(facet => facet.Centre.Y > -0.1f).At(0, 14, 0),
        Each(4, ring => Cylinder(2.68f, 0.25f, walls.Darker(0.2f), 12).On(0, 2.5f + ring * 3, 0)),
    ];

    public static Shape Windmill() =>
    [
        Cone(2.2f, 12, White, 8, 1.3f).On(0, 0, 0),
        Cone(1.6f, 2.2f, Roofing, 8).On(0, 12, 0),
        Each(4, blade => Box(0.9f, 7, 0.15f, 0xDCC7A0).At(0, 3.6f, 0).Turned(0, 0, blade * 90 + 20)).At(0, 11, -1.5f),
    ];

    /// <summary>Trunks stacked in a pyramid, their cut ends to the range.</summary>
    public static Shape LogPile(Paint bark, int rows = 3)
    {
        const float Radius = 0.6f;
        List<Shape> logs = [];
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows - row; i++)
            {
                var x = (i - (rows - row - 1) / 2f) * Radius * 2.05f;
                logs.Add(Cylinder(Radius, 7, bark, 8).Turned(90, 0, 0).Painted(0xE8C48A, facet => MathF.Abs(facet.Normal.Z) > 0.9f)
                    .At(x, Radius + row * Radius * 1.75f, 0));
            }
        }

        return [.. logs];
    }

    /// <summary>About 30 m tall: two legs astride the quay and a boom that reaches out over the water.</summary>
    public static Shape GantryCrane(Paint paint) =>
    [
        Each(2, leg => Box(0.9f, 24, 0.9f, paint).On(leg * 12 - 6, 0, 0)),
        Each(2, leg => Box(0.9f, 24, 0.9f, paint).On(leg * 12 - 6, 0, 8)),
        Box(34, 2.2f, 1.6f, paint, 0.05f).On(4, 24, 4),
        Box(5, 3.4f, 5, White).On(-4, 26.2f, 4),
        Box(1.6f, 1.2f, 0.2f, Window).On(-4, 27.4f, 1.4f),
        Box(0.15f, 10, 0.15f, Soot).On(14, 14, 4),
        Box(3, 0.6f, 3, Soot).On(14, 13.4f, 4),
    ];

    /// <summary>Shipping boxes stacked on the quay, in the colours of different lines.</summary>
    public static Shape ContainerStack(int seed)
    {
        Paint[] lines = [0xC0392B, 0x2E86C1, 0x1E8449, 0xD68910, 0x7D3C98, 0xE8E4DA];
        var dice = new SeededDice(seed);
        return Each(3, level => Box(6, 2.6f, 2.5f, lines[dice.Range(0, lines.Length)], 0.06f)
            .On(dice.Range(-0.6f, 0.6f), level * 2.62f, 0));
    }

    public static Shape Cactus(Paint green, int seed = 0)
    {
        var dice = new SeededDice(seed);
        var height = dice.Range(4, 6.5f);
        var left = dice.Range(1.5f, 3);
        var right = dice.Range(2, 3.5f);
        return
        [
            Cylinder(0.55f, height, green, 8, 0.2f).On(0, 0, 0),
            Cylinder(0.38f, 1.2f, green, 8).Turned(0, 0, 90).At(-0.9f, left, 0),
            Cylinder(0.38f, 1.8f, green, 8, 0.15f).On(-1.5f, left - 0.2f, 0),
            Cylinder(0.38f, 1.2f, green, 8).Turned(0, 0, 90).At(0.9f, right, 0),
            Cylinder(0.38f, 1.4f, green, 8, 0.15f).On(1.5f, right - 0.2f, 0),
        ];
    }

    /// <summary>A flat-topped rock standing out of the desert, striped by its layers.</summary>
    public static Shape Butte(float width, float height, Paint rock, int seed = 0) =>
        Lathe(rock, 9, (1.05f, -0.1f), (0.92f, 0.2f), (0.72f, 0.32f), (0.66f, 0.9f), (0.6f, 1), (0, 1.02f)).Bottomless()
            .Roughened(0.05f, seed).Painted(rock.Lighter(0.12f), facet => (int)(facet.Centre.Y * 7) % 2 == 0)
            .Scaled(width / 2, height, width / 3).Mottled(0.04f, seed);

    /// <summary>A tower of worn tyres.</summary>
    public static Shape TyreStack(int tyres) =>
        Each(tyres, i => Cylinder(1.1f, 0.75f, Finishes.Rubber, 12, 0.2f).At(i % 2 * 0.15f, 0.38f + i * 0.76f, 0));

    /// <summary>A rusted car body without its wheels, lying where it was dropped.</summary>
    public static Shape Hulk(Paint rust, int seed = 0)
    {
        Shape body =
        [
            Box(4.6f, 1.1f, 1.9f, rust, 0.1f).On(0, 0, 0),
            Box(2.4f, 0.9f, 1.7f, rust.Lighter(0.08f)).Tapered(0.75f, 0.85f).On(-0.2f, 1.1f, 0),
            Box(2.2f, 0.7f, 1.75f, Soot).On(-0.2f, 1.15f, 0),
        ];
        return body.Turned(0, 0, new SeededDice(seed).Range(-8, 8));
    }

    /// <summary>A round fruit tree in its row, dotted with fruit.</summary>
    public static Shape FruitTree(Paint leaves, Paint fruit, int seed = 0)
    {
        var dice = new SeededDice(seed);
        return
        [
            Trees.Round(leaves, seed).Scaled(0.7f),
            Each(9, _ => Blob(0.35f, fruit).At(dice.Range(-2.6f, 2.6f), dice.Range(3.6f, 6.8f), -dice.Range(2, 3))),
        ];
    }

    /// <summary>A pole with bunting slanting down to the next one.</summary>
    public static Shape FlagPole(Paint flag, int seed = 0)
    {
        Paint[] pennants = [0xE74C3C, 0xF1C40F, 0x3498DB, 0x2ECC71];
        var dice = new SeededDice(seed);
        return
        [
            Cylinder(0.18f, 12, White, 6).On(0, 0, 0),
            Extrude([new(0, 0), new(3.4f, -1), new(0, -2)], 0.05f, flag with { Glow = 0.2f }).At(0.18f, 12, 0),
            Each(7, i => Extrude([new(-0.45f, 0), new(0.45f, 0), new(0, -0.9f)], 0.05f, pennants[(i + dice.Range(0, 4)) % 4])
                .At(1.2f + i * 1.5f, 9.2f - i * 0.25f, 0)),
        ];
    }

    /// <summary>Banked seats with a striped awning, full of colour from afar.</summary>
    public static Shape Stand(Paint awning) =>
    [
        Each(5, step => Box(22, 1.1f, 1.6f, step % 2 == 0 ? White.Darker(0.1f) : White.Darker(0.25f)).On(0, step * 1.1f, step * 1.6f)),
        Each(22, seat => Box(0.7f, 0.9f, 0.6f, new Paint[] { 0xE74C3C, 0x3498DB, 0xF1C40F, 0x2ECC71 }[seat % 4])
            .On(-10.5f + seat, 1.1f + seat % 5 * 1.1f, seat % 5 * 1.6f + 0.2f)),
        Each(2, post => Box(0.4f, 9, 0.4f, White).On(post * 21 - 10.5f, 0, 8)),
        Box(23, 0.4f, 5, awning).Turned(-12, 0, 0).On(0, 9, 6),
    ];

    /// <summary>A pine laden with snow on every tier.</summary>
    public static Shape SnowyPine(Paint needles) => Trees.Fir(needles, tips: White);
}
