using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class ShadowBoxTests
{
    /// <summary>A sun overhead, and a box 43 metres wide around a point 18 metres ahead of an eye 10 metres up.</summary>
    private static readonly ShadowBox Near = new(
        new(new(0, 10, 0), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), 36, Quaternion.FromEuler(new(90, 0, 0)), 1024);

    [Theory]
    [InlineData(0, 10, 18, true)]
    [InlineData(0, 30, 18, true)]
    [InlineData(15, 0, 30, true)]
    [InlineData(20, 10, 18, false)]
    [InlineData(0, 10, -3, false)]
    [InlineData(0, -15, 18, false)]
    [InlineData(60, 0, 18, false)]
    public void A_caster_leaves_all_its_shadow_to_a_box_only_well_inside_its_sides_and_clear_of_its_far_end(
        float x, float y, float z, bool takesAll) =>
        Assert.Equal(takesAll, Near.TakesAllShadowOf(Bounds.Around(new(x, y, z), Vector3.One)));
}
