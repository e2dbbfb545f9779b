using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The wheels of the two side-view cars, the driven one and the one the slingshot throws, on a strip of ground.</summary>
public sealed class WheelTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wheel_that_is_destroyed_while_the_car_stands_touches_nothing(bool shot)
    {
        var car = OnTheGround(shot);
        car.Front.ConnectedBody!.Owner.Destroy();
        RunFrames(2);
        Assert.Equal((false, true), (car.FrontTouching(), car.BackTouching()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_put_somewhere_else_takes_its_wheels_along_where_they_hang(bool shot)
    {
        var car = OnTheGround(shot);
        var wheels = new[] { car.Front, car.Back }.Select(joint => joint.ConnectedBody!).ToList();
        var hang = wheels.Select(wheel => wheel.Position - car.Body.Position).ToList();

        car.MoveTo(new(10, 3, 0));
        Assert.Equal(new Vector2(10, 3), car.Body.Position);
        foreach (var (wheel, was) in wheels.Zip(hang))
            Assert.True(Vector2.Distance(was, wheel.Position - car.Body.Position) < 0.001f, $"{wheel.Owner.Name} was left {wheel.Position - car.Body.Position - was} out.");
    }

    private Car OnTheGround(bool shot)
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Named(CarController.GroundLayerName) };
        ground.Add(new ChainCollider2D { Points = [new(-20, 0), new(40, 0)] });
        var car = shot ? ShotCar() : DrivenCar();
        RunSeconds(1.5f);
        Assert.True(car.AllTouching(), "The car does not stand on both wheels.");
        return car;
    }

    /// <summary>The driven car as a side-view level builds it, with the game around it that it listens to.</summary>
    private static Car DrivenCar()
    {
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        new SceneObject("Sound").Add<SfxManager>();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), 0, 0);
        return new(car.carRigid, car.frontwheel, car.backwheel, car.FrontWheelTouchingSomething, car.BackWheelTouchingSomething,
            car.AllWheelsTouchingSomething, at => car.MyPosition = at);
    }

    /// <summary>A shot car of a body and two wheels, let go of the band so that it drops onto the ground.</summary>
    private static Car ShotCar()
    {
        var layer = Layers.Named(CarController.CarLayerName);
        var owner = new SceneObject("Shot car") { Layer = layer };
        owner.Transform.Position = new(0, 1.5f, 0);
        var body = owner.Add(new Body2D { Mass = 40 });
        owner.Add(new BoxCollider2D { Size = new(3.6f, 1) });
        var (rear, front) = (Wheel(owner, -1.2f), Wheel(owner, 1.2f));
        var car = owner.Add(new CarSlingshotController { carRigid = body, frontwheel = rear, backwheel = front });
        return new(body, rear, front, () => car.FrontWheelTouchingSomething, () => car.BackWheelTouchingSomething,
            () => car.AllWheelsTouchingSomething, at => car.MyPosition = at);
    }

    private static WheelJoint2D Wheel(SceneObject car, float x)
    {
        var wheel = new SceneObject("Wheel", car) { Layer = car.Layer };
        wheel.Transform.LocalPosition = new(x, -0.6f, 0);
        var body = wheel.Add(new Body2D { Mass = 5 });
        wheel.Add(new CircleCollider2D { Radius = 0.5f });
        wheel.Add<WheelCollisions>();
        var joint = car.Add(new WheelJoint2D { Frequency = 5, DampingRatio = 0.7f });
        joint.Connect(body);
        return joint;
    }

    /// <summary>What the two cars share, read through each one's own members.</summary>
    private sealed record Car(Body2D Body, WheelJoint2D Front, WheelJoint2D Back, Func<bool> FrontTouching, Func<bool> BackTouching,
        Func<bool> AllTouching, Action<Vector3> MoveTo);
}
