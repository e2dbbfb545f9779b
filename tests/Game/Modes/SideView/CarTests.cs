/*
 * Builds small scenes by hand to check the side-view car's jump to the finish and the picture that
 * follows a wheel. Objects are placed first, then engine time is run so that components and
 * physics can act, and the results are read back from the bodies and components. The car needs the
 * game, sound and coin objects around it before it is built.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The side-view car on a strip of ground, without the rest of a level.</summary>
public sealed class CarTests : EngineTest
{
    [Fact]
    public void The_teleport_jumps_and_sets_the_car_still_on_the_finish_without_boost_or_air_coins()
    {
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        new SceneObject("Sound").Add<SfxManager>();
        new SceneObject("Coins").Add<CoinsManager>();
        var ground = new SceneObject("Ground") { Layer = Layers.Named(CarController.GroundLayerName) };
        ground.Add(new ChainCollider2D { Points = [new(-20, 0), new(80, 0)] });
        var finish = new SceneObject("Finish");
        finish.Transform.Position = new(50, 4, 0);
        finish.Add(new BoxCollider2D { Size = new(1, 8), IsTrigger = true });
        finish.Add<FinishTrigger>();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), 0, 0);
        // Starts the car tilted, so that the zero rotation checked later is not simply the pose it
        // was built in.
        car.carRigid.Rotation = 30;
        RunSeconds(0.5f);

        car.TeleportAtTheEnd();
        Assert.True(car.AfterJump);
        // The car starts at x 0 and the finish stands at x 50, so the jump counts as distance at
        // once, before another step is run.
        Assert.Equal(50, car.MaxDistance);

        // Two seconds give a lingering boost or gravity time to move the car off the finish, which
        // hangs at height 4.
        RunSeconds(2);
        var body = car.carRigid;
        Assert.Equal((50, 4, 0, Vector2.Zero, 0, true), (body.Position.X, body.Position.Y, body.Rotation, body.Velocity, body.AngularVelocity,
            body.IsKinematic));
        Assert.False(car.AfterJumpDelay, "The boost went on after the teleport.");
        Assert.Equal(0, CoinsManager.Instance.AirCoinsValue);
    }

    [Fact]
    public void A_wheel_picture_goes_with_its_wheel_without_turning_and_rests_without_one()
    {
        new SceneObject("Ground").Add(new ChainCollider2D { Points = [new(-20, 0), new(20, 0)] });
        var wheel = new SceneObject("Wheel");
        wheel.Transform.Position = new(0, 3, 0);
        var body = wheel.Add(new Body2D { Mass = 10 });
        wheel.Add(new CircleCollider2D { Radius = 0.5f });
        (body.Velocity, body.AngularVelocity) = (new(4, 0), -360);
        var picture = new SceneObject("Picture");
        var follows = new SceneObject("Wheel picture").Add(new Wheel2D
        {
            staticSpriteTrans = picture.Transform, wheelColliderTrans = wheel.Transform,
        });
        // With neither transform set it has nothing to follow, and it is expected to switch itself
        // off.
        var alone = new SceneObject("Lone picture").Add<Wheel2D>();

        RunSeconds(1);
        // Guards the checks below: a wheel that never rolled would leave the picture upright as
        // well.
        Assert.True(wheel.Transform.Position.X > 1 && wheel.Transform.Rotation != Quaternion.Identity, "The wheel did not roll.");
        Assert.Equal(wheel.Transform.Position, picture.Transform.Position);
        Assert.Equal(Quaternion.Identity, picture.Transform.Rotation);
        Assert.True(follows.Enabled);
        Assert.False(alone.Enabled);
    }
}
