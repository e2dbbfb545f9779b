/*
 * Checks how a flying hero glides, rolls, dives and hands over his camera. The constructor's
 * Arrange swaps three upgrade curves for constants, so the expected forces and sink rate do not
 * depend on an upgrade level. A test picks its Variant before Open, makes any changes to the
 * driver, and then calls LeapFromAHeight to get him into the air with the input held.
 */
using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Game.Tests.Play;

public sealed class FlyingHeroTests : PlayTest
{
    /// <summary>
    /// This serves as the upper limit of vertical speed. Being negative, it makes even a held glide
    /// sink, at 2 m/s.
    /// </summary>
    private const float SinkRate = -2;

    public FlyingHeroTests() => Arrange = _ =>
    {
        var upgrades = Stage.Find<CarParameterManager>()!;
        upgrades.parameterFlyingForceCurve = Curve.Constant(4000);
        upgrades.parameterSpeedAccelerationCurve = Curve.Constant(600);
        upgrades.parameterMaxUpVelocityCurve = Curve.Constant(SinkRate);
    };

    [Theory]
    [InlineData(Elm)]
    [InlineData(Ginkgo)]
    [InlineData(Larch)]
    public void Holding_glides_dragging_rolls_and_letting_go_dives(MultiProjectTypeEnum variant)
    {
        Variant = variant;
        Open();
        var spread = Driver.Require<BoxCollider>().Size;
        LeapFromAHeight();
        RunSeconds(4);
        Assert.Equal(SinkRate, Driver.velocity.Y, tolerance: 1f);
        Assert.True(Driver.velocity.Z > 8);
        Assert.Equal(spread, Driver.Require<BoxCollider>().Size);

        Driver.hardMode = true;
        Pointer.Report(Screen.Centre + Vector2.UnitX * 400, held: true);
        RunSeconds(3);
        Assert.Equal(90, Driver.Transform.Euler.Z, tolerance: 3f);
        // A drag towards positive X must carry him towards negative X, so the sign is part of the
        // check.
        Assert.True(Driver.velocity.X < -2);

        Hold(false);
        RunSeconds(3);
        Assert.Equal(60, Driver.Transform.Euler.X, tolerance: 3f);
        Assert.True(Driver.velocity.Y < -20);
        // Letting go narrows the box to 70% of its width: 2 would become 1.4.
        Assert.Equal(spread.X * 0.7f, Driver.Require<BoxCollider>().Size.X, tolerance: 0.001f);
        RunToTheEnd();
    }

    [Fact]
    public void A_heros_own_factors_scale_his_forces_and_his_sinking()
    {
        Variant = Larch;
        Open();
        Driver.Owner.Add(new HeroParameterBoost { flyingForceYMul = 2, flyingForceZMul = 3, maxUpYvelocityMul = 0.25f });
        // The boost is added after the level has opened, so the driver is told to take up its
        // factors before the leap.
        Driver.SetBoostParameters();
        LeapFromAHeight();
        RunSeconds(4);

        // The constants 4000 and 600 times the factors 2 and 3 give 8000 and 1800.
        Assert.Equal((8000, 1800), (Driver.flyingConstantForce.Y, Driver.flyingConstantForce.Z));
        // The sinking factor divides: -2 / 0.25 is -8, so a factor below 1 makes him sink faster.
        Assert.Equal(SinkRate * 4, Driver.velocity.Y, tolerance: 2f);
    }

    [Fact]
    public void A_camera_on_the_hero_takes_over_for_the_flight_and_hands_back_at_the_crash()
    {
        Variant = Ginkgo;
        Open();
        var eyes = new SceneObject("Eyes", Driver.Owner);
        // The object is switched off before it gets its camera, so finding it active later shows
        // that the flight turned it on.
        eyes.SetActive(false);
        Driver.cameraFPV = eyes.Add(new Camera { fieldOfView = 80 });
        LeapFromAHeight();
        Hold(false);
        RunSeconds(1.2f);
        Assert.Equal((true, false, 80f), (eyes.IsActive, CameraMove.Instance.Cam.Enabled, Driver.cameraFPV.fieldOfView));
        Near.Equal(Vector3.Zero, eyes.Transform.LocalPosition);

        RunUntil(() => Driver.physicRagdollEnabled);
        Assert.Equal((false, true), (eyes.IsActive, CameraMove.Instance.Cam.Enabled));
    }

    /// <summary>
    /// The car is lifted to 300 to leave room for several seconds of flight. The input is held for
    /// a frame before gameplay starts, and the method returns once the driver is in his animated
    /// flight pose, for which it allows one second.
    /// </summary>
    private static void LeapFromAHeight()
    {
        Vehicle.Transform.Position = new(0, 300, 100);
        Hold(true);
        RunFrames(1);
        GameManager.Instance.StartGameplay();
        RunUntil(() => Driver.animatedRagdollEnabled, seconds: 1);
    }
}
