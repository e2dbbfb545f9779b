/*
 * Checks which boxes `ShadowReach.Touches` counts as lit past a block of casters. Fixed cases and
 * a random sweep share one slanting light and one block, while the last test builds its own reach
 * with a vertical light. The sweep fails only on a shadowed box that is missed, so the fixed cases
 * are what catch a reach that says yes too often.
 */
using Vaulters.Desktop.Rendering;

namespace Vaulters.Desktop.Tests;

public sealed class ShadowReachTests
{
    /// <summary>A low sun behind the camera's left shoulder, as the side views have it.</summary>
    private static readonly Vector3 Light = Vector3.Normalize(new(0.58f, -0.44f, 0.69f));

    private static readonly Bounds Casters = new(new(0, 0, 0), new(2, 4, 2));

    private static readonly ShadowReach Reach = new(Casters, Light, margin: 0.5f);

    [Theory]
    [InlineData(1, 2, 1, 0, true)]
    [InlineData(1, 2, 1, 6, true)]
    [InlineData(1, 2, 1, 60, true)]
    [InlineData(1, 2, 1, -6, false)]
    [InlineData(1, -3, -8.1f, 0, false)]
    [InlineData(1, 0, 1, 5, true)]
    [InlineData(-3, 2, 1, 0, false)]
    [InlineData(1, 9, 1, 0, false)]
    public void A_box_is_reached_only_where_light_past_a_caster_goes(float x, float y, float z, float alongLight, bool touches)
    {
        // The box slides along the light from its starting point: 6 or 60 downstream is still
        // reached, as a shadow has no end here, while -6 puts it at about (-2.5, 4.6, -3.1),
        // upstream of the casters.
        var centre = new Vector3(x, y, z) + Light * alongLight;
        Assert.Equal(touches, Reach.Touches(Bounds.Around(centre, new(0.4f))));
    }

    [Fact]
    public void No_box_that_a_shadow_falls_into_is_missed()
    {
        // The fixed seed makes a failing trial come back on the next run.
        var dice = new Random(5);
        for (var trial = 0; trial < 2000; trial++)
        {
            var caster = Casters.Min + new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * Casters.Size;
            var shadow = caster + Light * dice.NextSingle() * 80;
            var size = new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 6;
            // The shifted centre is at most half a size from the shadow point on each axis, so the
            // box is built to hold that point.
            var box = Bounds.Around(shadow + (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f)) * size, size);
            Assert.True(!box.Contains(shadow) || Reach.Touches(box), $"{box} holds {shadow}");
        }
    }

    [Fact]
    public void A_shadow_straight_down_reaches_only_under_the_casters()
    {
        // With no sideways part in the light, the shadow stays in the column of x and z from 0 to
        // 2. The box at x = 3 is beside it and the one at y = 6 is above the casters' top at 4.
        var reach = new ShadowReach(Casters, -Vector3.UnitY, margin: 0);
        Assert.True(reach.Touches(Bounds.Around(new(1, -50, 1), new(0.5f))));
        Assert.False(reach.Touches(Bounds.Around(new(3, -50, 1), new(0.5f))));
        Assert.False(reach.Touches(Bounds.Around(new(1, 6, 1), new(0.5f))));
    }
}
