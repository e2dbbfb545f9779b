/*
 * Checks the side view's shop prices and engine levels, the wheel's count of its touches, and the
 * flag that hands out a fixed number of stars. The shop is tried without a scene, on simple curves
 * whose values can be worked out by hand. The wheel and the flag need a few objects and some
 * engine time before they can be read.
 */
namespace Vaulters.Tests.Modes;

/// <summary>The side view's shop, its wheels and its flag, each on its own.</summary>
public sealed class SideViewTests : EngineTest
{
    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, both even; rounding halves upwards would give 3 for the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(7.49f, 7)]
    public void Prices_round_halves_to_the_even_neighbour(float onCurve, int price)
    {
        var shop = new Car2DParameters { priceCurve = Curve.Constant(onCurve) };
        Assert.Equal(price, shop.GetPrice(0));
    }

    [Fact]
    public void The_engine_is_priced_by_all_ever_bought_but_drives_by_what_was_bought_for_this_level()
    {
        // Stored before the shop is made, which takes it as everything bought so far; the count
        // for this level still starts at 0.
        Preferences.SetInt("engineUpgradeIndex", 5);
        var shop = new Car2DParameters
        {
            priceCurve = Curve.Linear(0, 100, 10, 200),
            parameterSpeedCurve = Curve.Linear(0, 1000, 10, 2000),
        };
        // The price curve rises by 10 a step, so index 5 costs 100 + 50 = 150.
        Assert.Equal((0, 150), (shop.engineUpgradeIndexPerLevel, shop.GetEngineUpgradePrice()));

        // One increment moves both counts: 0 to 1 for the level and 5 to 6 overall.
        shop.engineUpgradeIndex++;
        Assert.Equal((1, 6, 160), (shop.engineUpgradeIndexPerLevel, shop.engineUpgradeIndex, shop.GetEngineUpgradePrice()));
        // Speed rises by 100 a step and is read at the level's count of 1; the overall count of 6
        // would give 1600.
        Assert.Equal(1100, shop.GetSpeed(-1), 0.01f);
    }

    [Fact]
    public void A_wheel_counts_its_touches_until_the_run_switches_it_off()
    {
        new SceneObject("Ground").Add(new ChainCollider2D { Points = [new(-10, 0), new(10, 0)] });
        var wheel = new SceneObject("Wheel");
        wheel.Transform.Position = new(0, 1, 0);
        var body = wheel.Add(new Body2D { Mass = 10 });
        wheel.Add(new CircleCollider2D { Radius = 0.5f });
        var counter = wheel.Add<WheelCollisions>();

        RunSeconds(1);
        Assert.True(counter.IsTouching);

        body.Velocity = new(0, 20);
        RunSeconds(0.2f);
        Assert.False(counter.IsTouching);

        RunSeconds(3);
        counter.DisableCollisions();
        RunSeconds(0.5f);
        Assert.Equal((false, false), (counter.IsTouching, counter.IsActive));
    }

    /// <summary>
    /// The result is the larger of the two: 0 and 2 give 2, while 3 and 2 keep 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(3, 2, 3)]
    [InlineData(2, 1, 2)]
    public void A_flag_that_gives_stars_by_decree_never_takes_any_away(int before, int forced, int after)
    {
        new SceneObject("Flag").Add(new FinishFlag2D { positionStar1 = Marker(), positionStar2 = Marker(), positionStar3 = Marker() });
        var trigger = new SceneObject("Hit").Add(new FinishFlagTrigger2D { forceReachStars = forced });
        RunFrames(1);

        // Set after the first frame, so that nothing the flag does on starting can overwrite it.
        FinishFlag2D.ReachedStars = before;
        trigger.FlagHitted();
        Assert.Equal(after, FinishFlag2D.ReachedStars);

        static Transform Marker() => new SceneObject("Star").Transform;
    }
}
