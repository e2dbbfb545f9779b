/*
 * Checks which ground triangles Underpaint.Uncovered drops because paint lies over them. The
 * ground is always the same two triangles, so each case only states how many of them should be
 * left: 0, 1 or 2. Most cases spoil the cover in one way, by a gap, height, transparency or
 * facing, and expect the ground to stay.
 */
using Vaulters.Content.Kit;
using static Vaulters.Content.Kit.Shapes;

namespace Vaulters.Content.Tests.Kit;

public sealed class UnderpaintTests
{
    private static readonly Paint Grass = 0x6FC246;
    private static readonly Paint Crop = 0xF2C94C;

    /// <summary>Ten metres square of level ground at the origin, in two triangles.</summary>
    private static readonly Shape Ground = Patch(Outline.Rectangle(10, 10), Grass);

    /// <summary>
    /// Eleven furrows are each about 1.09 m wide, so no single one hides a triangle and the cover
    /// has to be judged from all of them together. The slanted field is scaled to 18 m because the
    /// ground's corners, turned by 30 degrees, reach 6.83 m from the middle, beyond the 6 m of an
    /// unscaled field.
    /// </summary>
    public static TheoryData<string, Shape, int> Cases => new()
    {
        { "eleven furrows side by side, as a field is laid", Furrows(11, 0, Crop), 0 },
        { "furrows crossing the ground at a slant", Furrows(24, 0, Crop).Transformed(Matrix4x4.CreateScale(1.5f)).Turned(0, 30, 0), 0 },
        { "a field with a gap of two centimetres between furrows", Furrows(2, 0.02f, Crop), 2 },
        { "a field that stops a metre short", Patch(Outline.Rectangle(12, 9), Crop).At(0, 0, -1.5f), 2 },
        { "paint laid just over one triangle", new Shape([Ground.Facets[0].Map(corner => corner with { Paint = Crop })]), 1 },
        { "a field on a platform half a metre up", Patch(Outline.Rectangle(12, 12), Crop).At(0, 0.5f, 0), 2 },
        { "see-through paint", Patch(Outline.Rectangle(12, 12), Colour.Hex(0xF2C94C) with { A = 0.5f }), 2 },
        { "paint facing down", Patch(Outline.Rectangle(12, 12), Crop).Transformed(Matrix4x4.CreateScale(1, -1, 1)), 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_ground_that_solid_paint_hides_whole_is_left_out(string laid, Shape paint, int groundLeft)
    {
        // Facets are counted, not area, so a triangle counts in full even when paint covers part
        // of it.
        var left = Underpaint.Uncovered(Ground, [paint]).Facets.Count;
        Assert.True(left == groundLeft, $"Under {laid}, {left} triangles of ground are left, not {groundLeft}.");
    }

    [Fact]
    public void Sloping_ground_keeps_its_triangles_under_any_paint()
    {
        // The ground rises 0.2 m for each metre along X, from -1 m at one edge to 1 m at the
        // other.
        var slope = Ground.Warped(point => point with { Y = point.X * 0.2f });
        // The same warp keeps the paint exactly on the ground, so the slope is the only difference
        // from the level case that leaves nothing.
        var paint = Furrows(11, 0, Crop).Warped(point => point with { Y = point.X * 0.2f });

        Assert.Equal(2, Underpaint.Uncovered(slope, [paint]).Facets.Count);
    }

    /// <summary>A field twelve metres square, cut into strips that run down the course, with gaps between them.</summary>
    private static Shape Furrows(int count, float gap, Paint paint) => Each(count, row =>
        Patch(Outline.Rectangle(12f / count - gap, 12), paint).At((row + 0.5f) * 12 / count - 6, 0, 0));
}
