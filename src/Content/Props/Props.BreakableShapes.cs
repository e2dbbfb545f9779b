/*
 * Builds the shapes that the breakable props burst into, apart from the balloon bunch, which is
 * shown whole and then hidden. Pyramid spaces a stack by the bounds of its first kind, so a wider
 * or taller shape here spreads the whole stack. Meshes are cached under the prop's name, so a
 * parameter added here must show in that name too.
 */
namespace Vaulters.Content;

// The things that stacks are made of. Those without a size are one metre across, to be scaled.
public static partial class Props
{
    private static Shape Crate(float size, Paint wood)
    {
        // Edge puts the battens' outer faces half a metre out: 0.43 + 0.07 = 0.5. The planks reach
        // only 0.45, so the frame stands proud of them.
        const float Batten = 0.14f, Edge = (1 - Batten) / 2;
        var frame = wood.Lighter(0.12f);
        Shape side =
        [
            Box(Batten, 1, Batten, frame).At(Edge, 0, Edge),
            Box(1 - 2 * Batten, Batten, Batten, frame).At(0, -Edge, Edge).Repeated(2, 0, 2 * Edge, 0),
            Box(1.06f, 0.13f, 0.05f, frame.Darker(0.06f)).Turned(0, 0, 45).At(0, 0, 0.46f),
        ];
        Shape planks = Each(4, i => Box(0.9f, 0.225f, 0.9f, wood.Darker(i % 2 == 0 ? 0.2f : 0.28f)).At(0, (i - 1.5f) * 0.225f, 0));
        return Shape.Join([planks, side.Around(4)]).Scaled(size);
    }

    private static Shape Barrel(uint colour, uint band)
    {
        var (paint, rib) = (Paint.Lacquer(colour), Paint.Lacquer(colour).Darker(0.25f));
        // Each point is a radius, a height and the paint of the stretch that follows it, so the
        // band fills -0.14 to 0.14.
        return Lathe(
            12,
            (0.37f, -0.5f, rib), (0.37f, -0.45f, paint), (0.35f, -0.44f, paint), (0.35f, -0.2f, rib), (0.38f, -0.17f, rib),
            (0.35f, -0.14f, Paint.Lacquer(band)), (0.35f, 0.14f, rib), (0.38f, 0.17f, rib), (0.35f, 0.2f, paint), (0.35f, 0.44f, rib),
            (0.37f, 0.45f, rib), (0.37f, 0.5f, rib), (0.32f, 0.5f, rib), (0.32f, 0.46f, paint));
    }

    private static Shape Bale(uint straw) =>
    [
        Box(1, 0.6f, 0.66f, straw, 0.08f).Subdivided(0.4f).Roughened(0.012f).Mottled(0.08f),
        Box(0.04f, 0.62f, 0.68f, 0x9A5B2B, 0.015f).At(0.24f, 0, 0).Mirrored(),
    ];

    /// <summary>
    /// The ribbons reach 0.51 where the lid ends at 0.5, which keeps their faces from coinciding
    /// and flickering.
    /// </summary>
    private static Shape Present(uint paper) =>
    [
        Box(0.94f, 0.94f, 0.94f, Paint.Lacquer(paper), 0.03f).At(0, -0.02f, 0),
        Box(1, 0.2f, 1, Paint.Lacquer(paper).Lighter(0.15f), 0.03f).At(0, 0.39f, 0),
        Box(0.18f, 1, 1.02f, Paint.Lacquer(Yellow)),
        Box(1.02f, 1, 0.18f, Paint.Lacquer(Yellow)),
    ];

    /// <summary>The board of a bull's-eye that lies at <paramref name="centre"/>, moved to the origin.</summary>
    private static Shape BullsEyeBoard(Vector3 centre, float size, uint colour, uint ground)
    {
        const int Rings = 5;
        var half = new Vector3((size - Gap) / 2, (size - Gap) / 2, 1);
        // Each ring lies 0.05 nearer the viewer than the larger one before it, so the smaller
        // stays visible.
        var rings = Each(Rings, i => Cone(size * (1.9f - 0.38f * i), 0.01f, i % 2 == 0 ? colour : ground, 32)
            .Turned(-90, 0, 0).Keeping(facet => facet.Normal.Z < 0).At(-centre.X, -centre.Y, -0.2f - 0.05f * i));
        // Clamping trims the rings to this board; facets wholly beyond an edge collapse to no
        // area, and the second filter drops them.
        return
        [
            Box(size - Gap, size - Gap, 0.3f, ground),
            rings.Warped(point => Vector3.Clamp(point, -half, half)).Keeping(facet => facet.Normal != Vector3.Zero),
        ];
    }

    private static Shape BalloonBunch()
    {
        uint[] colours = [Red, Yellow, Blue, Green, Violet, Orange];
        return Each(colours.Length, i =>
        {
            // The first balloon tops the bunch and the other five ring it at 72 degrees, so
            // another colour would overlap one.
            var place = i == 0 ? new Vector3(0, 0.8f, 0) : Quaternion.FromEuler(0, 72 * i, 0) * new Vector3(0.8f, i % 2 * 0.25f - 0.1f, 0);
            var skin = Lathe(
                Paint.Glass(colours[i]), 10, (0.07f, -0.68f), (0.03f, -0.6f), (0.34f, -0.3f), (0.5f, 0.08f), (0.4f, 0.4f), (0.16f, 0.56f));
            return [skin.At(place), Rod(place - Vector3.Up * 0.66f, new(0, -2, 0), 0.015f, White, 3)];
        });
    }
}
