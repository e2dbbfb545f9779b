/*
 * Checks the curves, the damped approach and the seeded draws with plain numbers; no scene or
 * frame is needed.
 */
namespace Vaulters.Engine.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// A quarter of the way, linear gives 2 + 4 * 0.25 = 3, while easing gives 2 + 4 * (3 * 0.25² -
    /// 2 * 0.25³) = 2.625. Times -1 and 11 lie outside the keys and give the end values.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 2)]
    [InlineData(2.5f, 3, 2.625f)]
    [InlineData(11, 6, 6)]
    public void Curves_follow_their_tangents_and_hold_their_ends(float time, float linear, float eased)
    {
        Assert.Equal(linear, Curve.Linear(0, 2, 10, 6).Evaluate(time), 4);
        Assert.Equal(eased, Curve.EaseInOut(0, 2, 10, 6).Evaluate(time), 4);
    }

    [Fact]
    public void Smoothing_arrives_without_overshooting_and_stands_still_without_time()
    {
        // The starting speed of 50 is far too high for a distance of 1, so a plain spring would
        // shoot past the target.
        var (value, velocity) = (0f, 50f);
        Assert.Equal(0, Scalar.SmoothDamp(value, 1, ref velocity, 0.3f, 0));
        for (var i = 0; i < 120; i++)
            Assert.InRange(value = Scalar.SmoothDamp(value, 1, ref velocity, 0.3f, Time.RealDelta), 0, 1);
        Assert.Equal(1, value, 3);
    }

    [Fact]
    public void Whole_number_draws_exclude_the_upper_bound_and_an_empty_range_gives_its_minimum()
    {
        var dice = new SeededDice(7);
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 100).Select(_ => dice.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, dice.Range(4, 4));
    }
}
