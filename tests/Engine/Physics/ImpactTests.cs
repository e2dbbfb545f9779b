/*
 * Throws a car, a driver, a rag-doll and a brick at barriers and thin triggers at up to 150 m/s,
 * and checks that nothing tunnels through, goes unnoticed or comes apart. Build makes the thing as
 * a list of bodies with the root first, and Throw turns the root and gives the bodies one velocity
 * and spin. Random values come from a seeded dice shared by the throws of a test, so adding or
 * reordering draws changes the later throws.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class ImpactTests : PhysicsTest
{
    private static readonly float[] Speeds = [20, 70, 110, 150];
    /// <summary>
    /// Degrees between the path and the barrier's surface: 90 is head-on and 10 a graze. The
    /// slowest graze still closes at 20 × sin 10° = 3.5 m/s, or 8.3 m in 120 steps, more than the
    /// longest run-up of 7 m.
    /// </summary>
    private static readonly float[] Angles = [10, 45, 90];

    public static IEnumerable<object[]> Throws =>
        from thing in new[] { "car", "driver", "rag-doll", "brick" }
        from barrier in new[] { "slab", "sheet", "wall" }
        select new object[] { thing, barrier };

    [Theory]
    [MemberData(nameof(Throws))]
    public void Nothing_thrown_ends_up_on_the_far_side(string thing, string barrier)
    {
        var dice = new SeededDice(7);
        var towards = barrier == "wall" ? Vector3.Forward : Vector3.Down;
        var along = barrier == "wall" ? Vector3.Right : Vector3.Forward;
        foreach (var (speed, angle) in Speeds.SelectMany(speed => Angles.Select(angle => (speed, float.DegreesToRadians(angle)))))
        {
            LoadScene(() => BuildBarrier(barrier));
            // Each barrier has its near face in the plane through the origin, so a negative
            // distance along towards means the near side, both here and in the check at the end.
            var bodies = Build(thing, towards * -dice.Range(4f, 7f));
            Throw(bodies, (towards * MathF.Sin(angle) + along * MathF.Cos(angle)) * speed, dice);

            // A single body has no joints, and WidestJoint would throw on the empty sequence, so
            // the count is tested first.
            RunSteps(120, () => Assert.True(bodies.Count == 1 || WidestJoint(bodies) <= 0.25f, $"A joint opened at {speed} m/s."));

            Assert.All(bodies, body => Assert.True(Vector3.Dot(Middle(body), towards) < 0, $"At {speed} m/s it ended at {Middle(body)}."));
            Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, speed + 15));
        }
    }

    [Theory]
    [InlineData("car")]
    [InlineData("driver")]
    [InlineData("rag-doll")]
    [InlineData("brick")]
    public void A_thin_trigger_is_never_missed(string thing)
    {
        var dice = new SeededDice(3);
        for (var speed = 30; speed <= 150; speed += 8)
        {
            LoadScene(() => Block(default, new(200, 200, 0.5f), isTrigger: true).Owner.Add<Listener>());
            var (bodies, zone) = (Build(thing, new(0, 0, -dice.Range(5f, 8f))), Stage.Find<Listener>()!);
            // Even at a pitch of 60° half the speed points along z, so 30 m/s covers 15 m in the
            // second and clears the trigger. At 150 m/s a step covers 3 m, six times the trigger's
            // thickness.
            Throw(bodies, Quaternion.FromEuler(new(dice.Range(-60f, 60f), 0, 0)) * Vector3.Forward * speed, dice);
            RunSeconds(1);

            // Bones are nested under the first body, so searching from it finds the whole figure.
            // Wheels are left out because they are not expected to set off the trigger.
            var colliders = bodies[0].GetAllInChildren<Collider>().Where(collider => collider is not WheelCollider).ToHashSet();
            Assert.Equal(colliders, zone.Heard.Where(entry => entry.What == "enter").Select(entry => entry.Other).ToHashSet());
            Assert.Equal(colliders.Count, zone.Heard.Count(entry => entry.What == "exit"));
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(20, true)]
    [InlineData(45, false)]
    [InlineData(60, true)]
    [InlineData(90, false)]
    public void A_rag_doll_holds_together_and_lies_still_soon_after_a_hard_landing(float angle, bool onMesh)
    {
        _ = onMesh ? (Collider)Sheet() : Ground();
        var bones = RagDoll(new(0, 2, 0));
        Throw(bones, Quaternion.FromEuler(new(angle, 0, 0)) * Vector3.Forward * 90, new SeededDice((int)angle));

        // Joints may open up to 25 cm during the 15 seconds of tumbling, but must have closed to 2
        // cm by the end.
        RunSteps(750, () => Assert.InRange(WidestJoint(bones), 0, 0.25f));

        Assert.All(bones, bone => Assert.InRange(bone.Velocity.Length(), 0, 0.5f));
        Assert.All(bones, bone => Assert.InRange(Middle(bone).Y, 0, 0.6f));
        Assert.InRange(WidestJoint(bones), 0, 0.02f);
    }

    /// <summary>
    /// A body's origin can be off to one side, at the joint for a bone and at ground level for a
    /// car, so the collider's bounds tell better where its bulk is.
    /// </summary>
    private static Vector3 Middle(Body body) => body.GetInChildren<Collider>()!.Bounds.Centre;

    private static Collider BuildBarrier(string barrier) => barrier switch
    {
        "slab" => Ground(),
        "sheet" => Sheet(),
        _ => Block(new(0, 0, 0.1f), new(900, 900, 0.2f)),
    };

    private static List<Body> Build(string thing, Vector3 position) => thing switch
    {
        "car" => [Car(position)],
        "driver" => [Block(position, new(0.5f, 1.7f, 0.3f)).Owner.Add(new Body { Mass = 75, Continuous = true })],
        "brick" => [Crate(position, new(0.4f, 0.2f, 0.2f))],
        _ => RagDoll(position),
    };

    private static void Throw(List<Body> bodies, Vector3 velocity, SeededDice dice)
    {
        // Nested bones turn with the root, so the pose stays intact and the joints start closed.
        bodies[0].Transform.Euler = new(dice.Range(0f, 360f), dice.Range(0f, 360f), dice.Range(0f, 360f));
        var spin = new Vector3(dice.Range(-3f, 3f), dice.Range(-3f, 3f), dice.Range(-3f, 3f));
        bodies.ForEach(body => (body.Velocity, body.AngularVelocity) = (velocity, spin));
    }
}
