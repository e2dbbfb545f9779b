/*
 * Describes a muddy chunk whose lanes are flat and whose edges are slightly uneven. Kind hands
 * over Land, which shapes and paints the ground, lays puddles over the lanes and then plants both
 * sides. Mud picks the colour of the wet band, while Palette.Verge takes over further out. The
 * small shapes take a seed, so that copies of one plant differ.
 */
namespace Vaulters.Content.MatchRace;

/// <summary>Glistening brown mudflats with puddles, dead trees and a warning sign: wheels bog down, the hovercraft skims.</summary>
internal static class Mudflats
{
    private const float Length = 115;
    private static readonly Paint Puddle = Paint.Glass(0x7FA3B8);
    private static readonly Paint Wet = Palette.Mud.Darker(0.18f);
    private static readonly Paint Dry = Palette.Mud.Lighter(0.16f);

    public static ChunkKind Kind => new(nameof(Mudflats), Land,
        [(CarTypeEnum.Hovercraft, 1, 0.1f), (CarTypeEnum.Speedboat, 0.73f, -0.2f), (CarTypeEnum.Tank, 0.73f, -0.3f),
            (CarTypeEnum.MonsterTruck, 0.72f, -0.4f), (CarTypeEnum.Roadster, 0.72f, -0.55f), (CarTypeEnum.Buggy, 0.73f, -0.6f),
            (CarTypeEnum.RailCart, 0.72f, -0.55f), (CarTypeEnum.Snowmobile, 0.73f, -0.5f)],
        [Colour.Hex(0x7A5634), Colour.Hex(0x5E4128), Colour.Hex(0x94704C)])
    { SinkingPace = 0.25f };

    private static ChunkLand Land()
    {
        var land = new ChunkLand(nameof(Mudflats), Length);
        // The bumps of up to about a quarter unit are left out on the lanes and shoulders, which
        // stay at 0: the puddles lie at a fixed 0.02 and would sink into raised ground. The mud's
        // colour reaches wider, from z -9 to 14.
        land.Ground(
            (x, z) => Relief.Around(x, z, 8, 4) + (Relief.OnLanes(z) ? 0 : 0.25f * Noise.Smooth(x, z, 6, 4)),
            (at, slope) => Relief.OnLanes(at.Z) || (at.Z < 14 && at.Z > -9) ? Mud(at) : Palette.Verge(at, slope));
        // Twelve puddles from x 8 to 107 take sizes 0.8, 1.3 and 1.8 in turn. While the hash stays
        // within -1 to 1, their centres fall between z -3.3 and 6.7, on the flat strip.
        for (var i = 0; i < 12; i++)
            land.Add(Patch(Outline.Splodge(0.8f + i % 3 * 0.5f, i), Puddle).At(8 + i * 9, 0.02f, 1.7f + Noise.Hash(i, 2) * 5));
        land.Scatter(seed => Reeds(seed), 10, (-9, -3.6f), 33);
        land.Scatter(seed => Reeds(seed), 8, (6.5f, 12), 34);
        land.Scatter(seed => DeadTree(seed), 5, (8, 24), 9);
        land.Stand(Sign(), 20, -4.5f);
        land.Scatter(seed => Trees.Bush(Palette.DeepGrass.Darker(0.15f), seed), 8, (-14, -6), 10, 0.6f);
        land.Scatter(seed => DeadTree(seed), 4, (-26, -8), 32);
        return land;
    }

    /// <summary>Wet, dark mud in winding bands, and paler crusts where it has dried.</summary>
    private static Paint Mud(Vector3 at)
    {
        // The sine shifts the sampled x by up to 3 either way as z changes, which bends the bands.
        // A wetness of 0.5 gives Wet, -0.4 gives Dry, and anything from -0.35 to 0.3 the plain
        // mud.
        var wetness = Noise.Smooth(at.X + 3 * MathF.Sin(at.Z * 0.4f), at.Z, 9, 4);
        return (wetness > 0.3f ? Wet : wetness < -0.35f ? Dry : Palette.Mud).Patchy(at, 0.05f);
    }

    /// <summary>
    /// The remainder is taken after the product, so seed 3 turns the larger branch by 40 + 21 % 20
    /// = 41 degrees; the smaller one keeps its angle.
    /// </summary>
    private static Shape DeadTree(int seed) =>
    [
        Cylinder(0.35f, 5, 0x6B4A33, 6).At(0, 2.5f, 0),
        Cylinder(0.15f, 2.4f, 0x6B4A33, 5).Turned(0, 0, 40 + seed * 7 % 20).At(0.8f, 4, 0),
        Cylinder(0.12f, 1.8f, 0x6B4A33, 5).Turned(0, 0, -50).At(-0.6f, 3.4f, 0),
    ];

    private static Shape Reeds(int seed) => Shape.Join(
    [
        .. Enumerable.Range(0, 4).Select(i => Cylinder(0.05f, 1.2f + i * 0.2f, 0x7FA84A, 4)
            .At(Noise.Hash(i, seed, 1) * 0.5f, 0.6f, Noise.Hash(i, seed, 2) * 0.5f)),
        Cylinder(0.09f, 0.35f, 0x7A4326, 5).At(0.1f, 1.7f, 0.05f),
    ]);

    /// <summary>
    /// The mark's bar and dot sit against the board's -z face, at -0.14; further back they would
    /// vanish inside it.
    /// </summary>
    private static Shape Sign() =>
    [
        Box(0.15f, 2, 0.15f, Palette.Wood).At(0, 1, 0),
        Box(1.4f, 1.4f, 0.08f, Palette.Yellow, 0.03f).Turned(0, 0, 45).At(0, 2.2f, -0.1f),
        Box(0.12f, 0.6f, 0.02f, 0x23262E).At(0, 2.3f, -0.15f),
        Box(0.12f, 0.12f, 0.02f, 0x23262E).At(0, 1.85f, -0.15f),
    ];
}
