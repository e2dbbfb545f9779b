/*
 * Measures what the engine adds to the cost of the 2D physics library by running one drive in
 * both. BareComparison calls BuildScene and TimeBare once per round and compares their best times.
 * The two share the constants, GroundLine and Crates, but the library side also names friction,
 * damping and the joint's axis, which the engine side leaves to its own types. A change to those
 * types therefore has to be repeated in TimeBare, or the two no longer do the same work.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using LibraryWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Vaulters.Playtest.Bench;

/// <summary>
/// A side-view car on two motored wheels drives over a hilly ground chain into a pile of 120 boxes: once as objects in the engine,
/// and once in the bare 2D library, stepped in the same substeps.
/// </summary>
public static class PhysicsBench2D
{
    private const string SceneName = "PhysicsBench2D";
    private const int Steps = 200;
    private const int Columns = 12;
    private const int Rows = 10;
    private const float CrateSide = 0.8f;
    private const float WheelRadius = 0.4f;
    private const float WheelMass = 10;
    private const float WheelFrequency = 4;
    /// <summary>
    /// Negative turns clockwise, which drives the car towards positive x and the crates. It is
    /// about 15.7 radians a second, so a wheel of radius 0.4 rolls at most 6.3 units a second. The
    /// 18 units to the pile take roughly three of the four seconds.
    /// </summary>
    private const float MotorDegreesPerSecond = -900;
    private const float MotorTorque = 600;

    private static readonly Vector2 CarStart = new(0, 1.6f);
    private static readonly Vector2 CarSize = new(3, 0.6f);
    private static readonly float[] WheelOffsets = [1.1f, -1.1f];
    /// <summary>
    /// Both the wheel's starting place and the joint's anchor on the car use this, so the
    /// suspension starts without an offset. With CarStart it puts the front wheel at (1.1, 1.0).
    /// </summary>
    private static readonly Vector2 WheelDrop = new(0, -0.6f);

    /// <summary>The time of whole engine frames over that of the library's steps alone, for the same four seconds.</summary>
    public static double CostOverBare() => BareComparison.CostOverBare(SceneName, BuildScene, Steps, TimeBare);

    /// <summary>Gentle hills, flat where the car starts.</summary>
    private static Vector2[] GroundLine() =>
        [.. Enumerable.Range(-10, 160).Select(i => new Vector2(i, i < 5 ? 0 : 0.3f * MathF.Sin(i * 0.4f)))];

    /// <summary>
    /// The factor 1.01 leaves 0.008 between neighbours, so no crate starts inside another. The
    /// lowest undersides are at 0.6, above the hills' 0.3, so the pile drops a little before the
    /// car arrives.
    /// </summary>
    private static IEnumerable<Vector2> Crates() =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Vector2(20 + column * CrateSide * 1.01f, 1 + row * CrateSide * 1.01f);

    private static void BuildScene()
    {
        // Without a Body2D the chain is fixed ground.
        new SceneObject("Ground").Add(new ChainCollider2D { Points = GroundLine() });
        var car = Place(new SceneObject("Car"), CarStart).Add(new Body2D { Mass = 100, Continuous = true });
        car.Owner.Add(new BoxCollider2D { Size = CarSize });
        foreach (var offset in WheelOffsets)
        {
            var wheel = Place(new SceneObject("Wheel", car.Owner), CarStart + new Vector2(offset, 0) + WheelDrop)
                .Add(new Body2D { Mass = WheelMass });
            wheel.Owner.Add(new CircleCollider2D { Radius = WheelRadius });
            var joint = car.Owner.Add(new WheelJoint2D { Frequency = WheelFrequency });
            joint.Connect(wheel);
            joint.Motor = new(MotorDegreesPerSecond, MotorTorque);
        }

        // No mass is given here, and TimeBare sets none for its crates either.
        foreach (var crate in Crates())
            Place(new SceneObject("Crate"), crate).Add(new BoxCollider2D { Size = new(CrateSide) }).Owner.Add(new Body2D());

        static SceneObject Place(SceneObject thing, Vector2 position)
        {
            thing.Transform.Position = new(position, 0);
            return thing;
        }
    }

    private static TimeSpan TimeBare()
    {
        // A new world for each call, so every round meets an untouched pile.
        var world = new LibraryWorld(ToLibrary(PhysicsWorld2D.Gravity));
        world.CreateBody().CreateFixture(new ChainShape(new Vertices(GroundLine().Select(ToLibrary)))).Friction = Surface2D.Plain.Friction;

        var car = world.CreateBody(ToLibrary(CarStart), 0, BodyType.Dynamic);
        (car.IsBullet, car.AngularDamping) = (true, 0.05f);
        // CreateRectangle takes half the width and height.
        car.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(CarSize.X / 2, CarSize.Y / 2), 1)).Friction = Surface2D.Plain.Friction;
        // Set after the fixture, because adding one works the mass out from its density: 3 * 0.6 *
        // 1 would leave the car at 1.8 instead of 100. The wheels follow the same order.
        car.Mass = 100;
        foreach (var offset in WheelOffsets)
        {
            var wheel = world.CreateBody(ToLibrary(CarStart + new Vector2(offset, 0) + WheelDrop), 0, BodyType.Dynamic);
            wheel.AngularDamping = 0.05f;
            wheel.CreateFixture(new CircleShape(WheelRadius, 1)).Friction = Surface2D.Plain.Friction;
            wheel.Mass = WheelMass;
            // The axis (0, 1) lets the wheel travel up and down against its spring while the motor
            // turns it.
            world.Add(new WheelJoint(car, wheel, default, new LibraryVector(0, 1))
            {
                LocalAnchorA = ToLibrary(new Vector2(offset, 0) + WheelDrop),
                Frequency = WheelFrequency,
                DampingRatio = 0.7f,
                MotorEnabled = true,
                MotorSpeed = float.DegreesToRadians(MotorDegreesPerSecond),
                MaxMotorTorque = MotorTorque,
            });
        }

        foreach (var crate in Crates())
        {
            var body = world.CreateBody(ToLibrary(crate), 0, BodyType.Dynamic);
            body.AngularDamping = 0.05f;
            // Density 1 stands as it is, so a crate weighs 0.8 * 0.8 = 0.64.
            body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(CrateSide / 2, CrateSide / 2), 1)).Friction = Surface2D.Plain.Friction;
        }

        // The step is divided and the loop count multiplied by the same number, so the simulated
        // time stays at Steps * PhysicsDelta. Building the world is left out of the measured work.
        var substep = Time.PhysicsDelta / PhysicsWorld2D.Substeps;
        return BareComparison.Spend(() =>
        {
            for (var step = 0; step < Steps * PhysicsWorld2D.Substeps; step++)
                world.Step(substep);
        });
    }

    /// <summary>
    /// The shared layout uses the System.Numerics vector, while the library has a type of its own.
    /// </summary>
    private static LibraryVector ToLibrary(Vector2 vector) => new(vector.X, vector.Y);
}
