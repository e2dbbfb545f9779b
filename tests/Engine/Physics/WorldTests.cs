/*
 * Tests the 3D simulation as a whole: repeatable results, release of memory, idle cost and
 * tolerance of changes at awkward moments. Scenes come from the shared rigs and the brick pile-up,
 * and are stepped by the test itself or, for repeatability, in separately launched programs whose
 * printed positions are compared. The memory tests warm up before they take a baseline, so that
 * only continued growth counts.
 */
using System.Runtime.CompilerServices;
using Vaulters.Engine.Physics.Solver;
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class WorldTests : PhysicsTest
{
    [Fact]
    public async Task Two_launches_end_in_exactly_the_same_positions()
    {
        // Both launches start before either is awaited, so they run side by side.
        var endings = await Task.WhenAll(LaunchPileUp(), LaunchPileUp());
        // Sixty distinct lines are required first, because two empty or broken outputs would also
        // be equal.
        Assert.Equal(60, endings[0].Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().Count());
        Assert.Equal(endings[0], endings[1]);
    }

    [Fact]
    public void Building_and_dropping_a_scene_200_times_leaves_nothing_behind()
    {
        var (ground, simulation) = (Sheet().Mesh!, Simulation.Current);
        // Ten scenes let the native buffers reach their working size before the baseline is read;
        // the 190 after them must then fit in the same memory.
        var early = Enumerable.Range(0, 10).Select(_ => Crash(ground)).ToList();
        var nativeBytes = simulation.World.RawData.TotalBytesAllocated;
        var late = Enumerable.Range(0, 190).Select(_ => Crash(ground)).ToList();

        // Loading an empty scene takes the last pile-up out of the world, which must then hold
        // only its null body.
        LoadScene(() => { });
        RunSteps(3);
        GC.Collect();

        Assert.Equal([simulation.World.NullBody], simulation.World.RigidBodies);
        Assert.Equal(nativeBytes, simulation.World.RawData.TotalBytesAllocated);
        Assert.Equal(0, simulation.World.RawData.Contacts.Length + simulation.World.RawData.Constraints.Length);
        Assert.Empty(simulation.World.DynamicTree.Proxies);

        // Scratch lists may hold on to the very last scene until they are used again.
        Assert.DoesNotContain(early.Concat(late).SkipLast(1), body => body.IsAlive);
    }

    [Fact]
    public void Idle_props_leave_the_simulation_and_a_flight_above_them_allocates_nothing()
    {
        Sheet();
        for (var i = 0; i < 100; i++)
            Block(new(i % 10, 0.4f, i / 10), Vector3.One, isTrigger: i % 2 == 0).Owner.Add(new Body { IsKinematic = true });
        // The car and the rag doll start 900 up with upward speed, so they stay far from the props
        // during the whole measurement.
        var car = Car(new(0, 900, 0));
        Block(new(0, 1.2f, 0), Vector3.One, isTrigger: true, car.Owner).Owner.Add(new Body { IsKinematic = true });
        var bones = RagDoll(new(5, 900, 0));
        bones.Append(car).ToList().ForEach(body => body.Velocity = new(0, 20, 70));
        RunSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Step is called directly, so the measured bytes are those of the simulation's own work on
        // this thread.
        for (var step = 0; step < 100; step++)
            Simulation.Current.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The two besides the bones are the car and the kinematic trigger attached to it; none of
        // the 100 resting props may be counted.
        Assert.Equal(bones.Count + 2, Simulation.Current.Moving.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Anything_may_be_changed_at_any_time_also_inside_callbacks(int seed)
    {
        // One seeded source makes the choices, so a failing seed can be run again with the same
        // sequence of changes.
        var dice = new SeededDice(seed);
        var things = PileUp.Build(Sheet().Mesh!, bricks: 24).SelectMany(body => body.GetAllInChildren<Transform>()).Distinct().ToList();
        things.ForEach(thing => thing.Owner.Add(new Listener { Answer = other => Meddle(other.Transform) }));

        // Meddle runs here once per step and also from the listeners, where it changes objects
        // while contacts are being reported.
        RunSteps(400, () => Meddle(dice.Pick(things)));

        Assert.All(Stage.FindAll<Body>(), body => Assert.True(body.Velocity.IsAllFinite && body.AngularVelocity.IsAllFinite));

        void Meddle(Transform thing)
        {
            // Destroyed objects stay in the list, so either pick may be dead and is then skipped.
            if (thing.IsDestroyed || dice.Pick(things) is not { IsDestroyed: false } other)
                return;

            var (body, collider) = (thing.Get<Body>(), thing.Get<Collider>());
            switch (dice.Range(0, 12))
            {
                case 0: thing.Owner.SetActive(!thing.Owner.ActiveSelf); break;
                case 1: collider?.Enabled = !collider.Enabled; break;
                case 2: collider?.IsTrigger = !collider.IsTrigger; break;
                case 3: body?.Enabled = !body.Enabled; break;
                case 4: body?.IsKinematic = !body.IsKinematic; break;
                case 5: body?.Frozen = (FrozenAxes)dice.Range(0, 64); break;
                // Parenting to something beneath the object would close a loop in the hierarchy,
                // so the object is detached instead.
                case 6: thing.SetParent(other.IsWithin(thing) ? null : other); break;
                case 7: thing.Position = other.Position + dice.InsideSphere; break;
                case 8: thing.LocalScale = new(1, dice.Pick([0, 0.15f, 1, -1]), 1); break;
                case 9: body?.Velocity = dice.InsideSphere * 60; break;
                // The far position is close to the lowest float, where further arithmetic easily
                // overflows; the velocities must still end finite.
                case 10: thing.Position = dice.Chance(0.2f) ? new(0, 0, -3.4e38f) : Vector3.Up; break;
                case 11 when dice.Chance(0.2f): dice.Pick<Entity?>([body, collider, thing.Owner])?.DestroyNow(); break;
            }
        }
    }

    /// <summary>
    /// Without inlining, the body found here cannot linger in the caller's stack frame and keep the
    /// scene alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Crash(Mesh ground)
    {
        LoadScene(() => PileUp.Build(ground, bricks: 8));
        RunSteps(4);
        return new(Stage.Find<Body>());
    }

    private static async Task<string> LaunchPileUp()
    {
        using var launch = Program.Launch(nameof(PileUp));
        return await launch.StandardOutput.ReadToEndAsync();
    }
}
