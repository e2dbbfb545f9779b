/*
 * Puts the whole 2D world to the test with the scene of PileUp2D: that two processes compute the
 * same result, that dropped scenes are let go, and that random changes do no harm. Launch runs the
 * scene in a second process through Program and returns its output. Crash builds and plays a small
 * scene and hands back only a weak reference to it. Meddle makes one random change, between steps
 * or from inside a callback.
 */
using System.Runtime.CompilerServices;
using Vaulters.Engine.Physics2D.Solver;
using Vaulters.Engine.Tests.Physics;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class WorldTests2D : PhysicsTest
{
    [Fact]
    public async Task Two_launches_end_in_exactly_the_same_positions()
    {
        var endings = await Task.WhenAll(Launch(), Launch());
        // 36 crates, the car, two wheels and the flap make 40 lines. Asking for 40 different ones
        // keeps two empty or stuck runs from passing as equal.
        Assert.Equal(40, endings[0].Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().Count());
        Assert.Equal(endings[0], endings[1]);
    }

    [Fact]
    public void Building_and_dropping_a_scene_100_times_leaves_nothing_behind()
    {
        var simulation = Simulation.Current;
        // ToList makes the scenes be built here, one after another; without it the query would not
        // run until it was read.
        var scenes = Enumerable.Range(0, 100).Select(_ => Crash()).ToList();
        // An empty scene takes the place of the last pile, so that the world has nothing left to
        // hold when it is counted.
        LoadScene(() => { });
        RunSteps(3);
        GC.Collect();

        Assert.Empty(simulation.World.BodyList);
        Assert.Empty(simulation.World.JointList);
        Assert.Equal(0, simulation.World.ContactCount);
        Assert.Empty(simulation.Movers.Concat<object>(simulation.Fixtures).Concat(simulation.Links));
        // The last scene is left out: only the 99 before it must have been collected.
        Assert.DoesNotContain(scenes.SkipLast(1), scene => scene.IsAlive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Anything_may_be_changed_at_any_time_also_inside_callbacks(int seed)
    {
        // The changes are drawn from the seed, so a failing seed can be run again.
        var dice = new SeededDice(seed);
        var things = PileUp2D.Build(crates: 18).SelectMany(body => body.GetAllInChildren<Transform>()).Distinct().ToList();
        // Through Answer, things are also changed in the middle of a begin or enter callback,
        // while the step is under way.
        things.ForEach(thing => thing.Owner.Add(new Listener2D { Answer = other => Meddle(other.Transform) }));

        RunSteps(400, () => Meddle(dice.Pick(things)));

        // One sum is enough: an infinity or NaN in any of the three makes the sum infinite or NaN
        // too.
        Assert.All(Stage.FindAll<Body2D>(), body => Assert.True(float.IsFinite(body.Velocity.X + body.Velocity.Y + body.AngularVelocity)));

        void Meddle(Transform thing)
        {
            // The list keeps things that have since been destroyed, so both picks have to be
            // checked.
            if (thing.IsDestroyed || dice.Pick(things) is not { IsDestroyed: false } other)
                return;

            var (body, collider, joint) = (thing.Get<Body2D>(), thing.Get<Collider2D>(), thing.Get<Joint2D>());
            switch (dice.Range(0, 14))
            {
                case 0: thing.Owner.SetActive(!thing.Owner.ActiveSelf); break;
                case 1: collider?.Enabled = !collider.Enabled; break;
                case 2: collider?.IsTrigger = !collider.IsTrigger; break;
                case 3: body?.Enabled = !body.Enabled; break;
                case 4: body?.BodyKind = (BodyKind)dice.Range(0, 3); break;
                case 5: body?.Simulated = !body.Simulated; break;
                // Going below one of its own descendants would close a ring of parents, so in that
                // case the thing gets no parent.
                case 6: thing.SetParent(other.IsWithin(thing) ? null : other); break;
                case 7: thing.Position = other.Position + dice.InsideSphere with { Z = 0 }; break;
                case 8: thing.LocalScale = new(1, dice.Pick([0, 0.15f, 1, -1]), 1); break;
                case 9: body?.Velocity = dice.InsideSphere.XY * 150; break;
                case 10: thing.Owner.Layer = dice.Range(0, 3); break;
                case 11: joint?.Enabled = !joint.Enabled; break;
                // 3.4e38 is just under the largest float, so that sums and products with it
                // overflow to infinity.
                case 12: thing.Position = dice.Chance(0.2f) ? new(3.4e38f, 0, 0) : Vector3.Up; break;
                // Destroys in one of five draws of 13; otherwise no case matches and nothing
                // happens. This keeps enough things alive for the other changes. A null pick is
                // passed over.
                case 13 when dice.Chance(0.2f): dice.Pick<Entity?>([body, collider, joint, thing.Owner])?.DestroyNow(); break;
            }
        }
    }

    /// <summary>
    /// Kept out of line, so that no local or temporary of the calling test holds the scene alive
    /// during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Crash()
    {
        LoadScene(() => PileUp2D.Build(crates: 6));
        RunSteps(4);
        return new(Stage.Find<Body2D>());
    }

    private static async Task<string> Launch()
    {
        using var launch = Program.Launch(nameof(PileUp2D));
        // The read ends when the other process closes its output, so the text is complete.
        return await launch.StandardOutput.ReadToEndAsync();
    }
}
