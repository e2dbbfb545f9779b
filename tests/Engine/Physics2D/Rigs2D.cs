namespace Vaulters.Engine.Tests.Physics2D;

/// <summary>The things that the 2D physics tests throw about.</summary>
internal static class Rigs2D
{
    public static SceneObject At(Vector2 position, SceneObject? parent = null, string name = "Thing")
    {
        var thing = new SceneObject(name, parent);
        thing.Transform.Position = new(position, 0);
        return thing;
    }

    public static BoxCollider2D Block(Vector2 centre, Vector2 size, bool isTrigger = false, SceneObject? parent = null) =>
        At(centre, parent).Add(new BoxCollider2D { Size = size, IsTrigger = isTrigger });

    /// <summary>A thick slab of scenery whose top is at height 0.</summary>
    public static BoxCollider2D Ground() => Block(new(0, -2), new(2000, 4));

    public static Body2D Crate(Vector2 position, Vector2? size = null, float mass = 1)
    {
        // Drawn where the last step left it, so that a test reads what the simulation has.
        var body = At(position).Add(new Body2D { Mass = mass, Interpolates = false });
        body.Owner.Add(new BoxCollider2D { Size = size ?? Vector2.One });
        return body;
    }

    /// <summary>A body that nothing acts on.</summary>
    public static Body2D Floater(Vector2 position = default, float mass = 1)
    {
        var body = Crate(position, mass: mass);
        (body.UsesGravity, body.AngularDrag) = (false, 0);
        return body;
    }

    /// <summary>A car body on two wheels, each on a wheel joint, with its wheels' bodies below it.</summary>
    public static (Body2D Car, WheelJoint2D Front, WheelJoint2D Back) Car(Vector2 position)
    {
        var car = At(position, name: "Car").Add(new Body2D { Mass = 100 });
        car.Owner.Add(new BoxCollider2D { Size = new(3, 0.6f) });
        var joints = new List<WheelJoint2D>();
        foreach (var x in new[] { 1.1f, -1.1f })
        {
            var wheel = At(position + new Vector2(x, -0.5f), car.Owner, "Wheel").Add(new Body2D { Mass = 10 });
            wheel.Owner.Add(new CircleCollider2D { Radius = 0.4f, Surface = new(friction: 1) });
            var joint = car.Owner.Add(new WheelJoint2D { Frequency = 4 });
            joint.Connect(wheel);
            joints.Add(joint);
        }

        return (car, joints[0], joints[1]);
    }
}
