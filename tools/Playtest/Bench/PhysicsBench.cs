/*
 * Measures what the engine adds to the cost of the 3D physics library by running one crash in
 * both. CostOverBare hands BuildScene and TimeBare to BareComparison, which calls them once per
 * round and divides the best times. Both take their shapes, masses and speed from the same
 * constants and from Bricks, so the ratio means something only while the two set up the same
 * scene.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vaulters.Playtest.Bench;

/// <summary>
/// A car crashes into a wall of 300 bricks: once as objects in the engine, and once in the bare library with the same settings.
/// </summary>
public static class PhysicsBench
{
    private const string SceneName = "PhysicsBench";
    private const int Steps = 200;
    private const int Columns = 15;
    private const int Rows = 10;
    private const int Leaves = 2;

    /// <summary>
    /// The top lies at y = 0. A mass of 0 marks the box that must not move: it gets no Body in the
    /// engine and is static in the library.
    /// </summary>
    private static readonly Box Ground = new(Centre: new(0, -2, 0), Size: new(400, 4, 400), Mass: 0);
    /// <summary>
    /// The front is at z = -9.9 and the wall's face at -0.2, so at 40 units a second the car hits
    /// after about a quarter of a second, leaving most of the run to the collapse.
    /// </summary>
    private static readonly Box Car = new(Centre: new(0, 0.7f, -12), Size: new(1.8f, 1.2f, 4.2f), Mass: 1000);
    private static readonly Vector3 CarVelocity = new(0, 0, 40);
    private static readonly Vector3 BrickSize = new(0.8f, 0.4f, 0.4f);

    /// <summary>The time of whole engine frames over that of the library's steps alone, for the same four seconds.</summary>
    public static double CostOverBare() => BareComparison.CostOverBare(SceneName, BuildScene, Steps, TimeBare);

    /// <summary>
    /// Odd rows shift by half a brick, as in masonry. Column 0 of row 1 in leaf 0 has its centre at
    /// x = (0 - 7.5 + 0.5) * 0.8 = -5.6 and y = 1.5 * 0.4 = 0.6. Neighbours touch without a gap,
    /// and 2 * 10 * 15 gives 300.
    /// </summary>
    private static IEnumerable<Box> Bricks() =>
        from leaf in Enumerable.Range(0, Leaves)
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Box(new Vector3(column - Columns / 2f + row % 2 / 2f, row + 0.5f, leaf) * BrickSize, BrickSize, Mass: 10);

    private static void BuildScene()
    {
        AddObject(Ground);
        AddObject(Car).Add(new Body { Mass = Car.Mass, Continuous = true, Velocity = CarVelocity });
        foreach (var brick in Bricks())
            AddObject(brick).Add(new Body { Mass = brick.Mass });

        static SceneObject AddObject(Box box)
        {
            var thing = new SceneObject("Box");
            thing.Transform.Position = box.Centre;
            thing.Add(new BoxCollider { Size = box.Size });
            return thing;
        }
    }

    private static TimeSpan TimeBare()
    {
        using var world = SolverSettings.CreateWorld();
        world.Gravity = PhysicsWorld.Gravity;
        AddRigid(Ground).MotionType = MotionType.Static;
        var car = AddRigid(Car);
        (car.EnableCcd, car.Velocity) = (true, CarVelocity);
        foreach (var brick in Bricks())
            AddRigid(brick);

        // Only the stepping is measured; the world is built anew before it, so each round starts
        // from an unbroken wall.
        return BareComparison.Spend(() =>
        {
            for (var step = 0; step < Steps; step++)
                world.Step(Time.PhysicsDelta, multiThread: false);
        });

        RigidBody AddRigid(Box box)
        {
            var rigid = SolverSettings.CreateBody(world);
            (rigid.Position, rigid.Friction) = (box.Centre, Surface.Plain.Friction);
            rigid.AddShape(new BoxShape(box.Size));
            // Adding a shape sets the mass from its volume, so the wanted mass has to come after
            // it.
            if (box.Mass > 0)
                rigid.SetMassInertia(box.Mass);
            return rigid;
        }
    }

    private readonly record struct Box(Vector3 Centre, Vector3 Size, float Mass);
}
