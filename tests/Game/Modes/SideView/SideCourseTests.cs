using Vaulters.Content.Products;
using Vaulters.Game.Tests.Economy;

namespace Vaulters.Tests.Modes;

/// <summary>The side view's shipped levels, past the flag.</summary>
public sealed class SideCourseTests : MainSceneTest
{
    public SideCourseTests() => Variant = MultiProjectTypeEnum.Fir;

    /// <summary>The side view's own main scene, with its first level.</summary>
    protected override void StartSdk()
    {
        ProductCatalogue.Register(Variant);
        MultiProjectTypeConfig.multiProjectType = Variant;
        Stage.Load(GameManager.MainScene);
        Stage.ApplyLoads();
    }

    /// <summary>Far above the pole, and so fast that nothing but the land's end would stop it short of kilometres on.</summary>
    [Fact]
    public void A_car_flying_high_over_the_flag_wins_all_its_stars_and_its_run_ends_at_the_lands_end()
    {
        FlingCarFromTheFlag(back: 20, up: 300, speed: 120);
        RunSeconds(2.5f);
        Assert.Equal((3, true), (FinishFlag2D.ReachedStars, TriggerReset.isReseted));
    }

    /// <summary>
    /// A car fast enough to cover more than a metre between two steps could be found anywhere past the edge, never on it: wherever
    /// it is, its run ends in that step, before it can fall to the drop far below.
    /// </summary>
    [Theory]
    [InlineData(91)]
    [InlineData(150)]
    [InlineData(5_000)]
    public void A_car_found_anywhere_past_the_lands_edge_ends_its_run_at_once(float metresPastTheFlag)
    {
        FlingCarFromTheFlag(back: -metresPastTheFlag, up: 60, speed: 100);
        RunFrames(3);
        Assert.True(TriggerReset.isReseted);
    }

    /// <summary>Opens the level and sets its car free, forward at the given speed, from a place measured from the flag.</summary>
    private void FlingCarFromTheFlag(float back, float up, float speed)
    {
        Open();
        var car = Stage.Find<CarController>() ?? throw new InvalidOperationException("The level has no car.");
        var flag = Stage.Find<FinishFlag2D>()!.Transform.Position;
        car.TeleportAtTheEnd();
        RunFrames(1);

        var body = car.carRigid;
        body.IsKinematic = false;
        (body.Position, body.Velocity) = (new(flag.X - back, flag.Y + up), new(speed, 0));
    }
}
