/*
 * Opens the shipped side-view level and checks how much stronger the car's panels become at the
 * jump for a given engine level. The engine level is set through the shop, the panels' strengths
 * are noted, the teleport sets off the jump, and the same panels are read again.
 */
using Vaulters.Content.Products;
using Vaulters.Game.Tests.Economy;

namespace Vaulters.Tests.Modes;

/// <summary>The side-view car's panels, stiffened at the jump by the engine the car is driven with, in the shipped scenes.</summary>
public sealed class FrameStrengthTests : MainSceneTest
{
    public FrameStrengthTests() => Variant = MultiProjectTypeEnum.Fir;

    /// <summary>The side view's own main scene, with its shop.</summary>
    protected override void StartSdk()
    {
        ProductCatalogue.Register(Variant);
        MultiProjectTypeConfig.multiProjectType = Variant;
        Stage.Load(GameManager.MainScene);
        Stage.ApplyLoads();
    }

    /// <summary>
    /// The factor is 1 + level / 8, with the level capped at 100: 40 gives 1 + 5 = 6, while 100 and
    /// 150 both give 13.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 6)]
    [InlineData(100, 13.5f)]
    [InlineData(150, 13.5f)]
    public void At_the_jump_each_panel_holds_its_own_strength_once_more_for_every_eight_engine_levels_up_to_the_hundredth(int engine,
        float times)
    {
        Open();
        var shop = Car2DParameters.Instance;
        // The subtraction leaves the part of the level that does not come from this level's
        // purchases; the index makes up the rest.
        shop.engineUpgradeIndexPerLevel = engine - (shop.CurrentEngineLevel() - shop.engineUpgradeIndexPerLevel);
        Assert.Equal(engine, shop.CurrentEngineLevel());

        var car = Stage.Find<CarController>() ?? throw new InvalidOperationException("The level has no car.");
        var panels = car.GetAllInChildren<Part2D>().ToList();
        Assert.NotEmpty(panels);
        // The list must be filled before the jump, as a lazy query would read the strengthened
        // values later.
        var own = panels.Select(panel => panel.brakeForce).ToList();
        Assert.All(own, strength => Assert.True(strength > 0));

        car.TeleportAtTheEnd();
        Assert.Equal(own.Select(strength => strength * times), panels.Select(panel => panel.brakeForce), (a, b) => MathF.Abs(a - b) < 0.01f * a);
    }
}
