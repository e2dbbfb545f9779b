/*
 * Builds sandstone rocks from one shared list of bed colours. Mesa and Hoodoo colour each band of
 * their surface by its index, while Arch is shaped whole, then cut into level slices that are
 * painted one by one. All three get their colours from Bed, which wraps round when a rock has more
 * beds than Beds has entries.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Canyon"/>'s sandstone. Its beds lie at the same heights from one rock to the next.</summary>
internal static class Redrock
{
    private const float BedThickness = 7;

    private static readonly Paint[] Beds = [0xD9763F, 0xC4522F, 0xE07B42, 0xF7CB94, 0xCF5A33, 0xB5452F, 0xE88A4A, 0xF2B074];
    private static readonly Paint Summit = 0xEBA25E;

    /// <summary>Stepped cliffs over a skirt of scree.</summary>
    public static Shape Mesa(float radius, float height, int seed)
    {
        // A height of 100 gives 14, held to 10 beds of 10 each. A height of 20 gives 2, raised to
        // 4 beds of 7, so that rock tops out at 28, above the height asked for.
        var beds = Math.Clamp((int)(height / BedThickness), 4, 10);
        var thickness = MathF.Max(BedThickness, height / beds);
        var plan = Outline.Splodge(radius, seed, sides: 11);
        List<Vector3[]> rings = [Ring(1.4f, -3), Ring(1.08f, thickness)];
        var width = 1f;
        for (var bed = 2; bed <= beds; bed++)
        {
            // Every third bed is soft, and has worn back into a ledge.
            width -= (bed + seed) % 3 == 0 ? 0.13f : 0.005f;
            rings.Add(Ring(width, bed * thickness));
        }

        return Loft(rings, (band, _) => band == beds ? Summit : Bed(band)).Bottomless().Mottled(0.04f, seed);

        Vector3[] Ring(float share, float y) =>
            [.. plan.Select((point, i) => point * (share + 0.045f * Noise.Hash(i, (int)y, seed)))
                .Select(point => new Vector3(point.X, y, point.Y))];
    }

    /// <summary>A spire with a boulder balanced on it.</summary>
    public static Shape Hoodoo(float height, int seed) => Lathe(
            7,
            (band, _) => Bed(band),
            (0.22f, -0.03f), (0.13f, 0.14f), (0.11f, 0.32f), (0.075f, 0.42f), (0.1f, 0.52f), (0.08f, 0.68f),
            (0.04f, 0.82f), (0.14f, 0.87f), (0.11f, 0.98f), (0, 1))
        .Bottomless().Scaled(height).Roughened(height * 0.017f, seed).Mottled(0.05f, seed);

    /// <summary>Stands across the course.</summary>
    public static Shape Arch(float span, float height)
    {
        const int Steps = 12;

        var rock = Loft(
            [.. Outline.Arc(1, -4, 184, Steps).Select(along =>
            {
                // Legs are thickest at the foot: for a span of 40 the girth is 6.6 where along.Y
                // is 0 and 2.6 at the crown, where it is 1.
                var girth = span * (0.065f + 0.1f * MathF.Pow(1 - MathF.Abs(along.Y), 2));
                return Array.ConvertAll(Outline.Circle(girth, 6), point =>
                    new Vector3(along.X * (span / 2 + point.X), along.Y * (height + point.X), point.Y * 1.2f));
            })],
            Summit).Roughened(span * 0.017f);
        return Each((int)(rock.Bounds.Max.Y / BedThickness) + 1,
            bed => rock.Above(bed * BedThickness).Below((bed + 1) * BedThickness).Painted(Bed(bed)));
    }

    /// <summary>
    /// A negative index counts as 0, since % would keep its sign and the lookup would throw.
    /// </summary>
    private static Paint Bed(int index) => Beds[Math.Max(index, 0) % Beds.Length];
}
