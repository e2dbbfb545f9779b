using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

/// <summary>A side-view level steps sixty times a second for minutes: what it does every step must leave nothing for the collector.</summary>
public sealed class AllocationTests2D : PhysicsTest
{
    [Fact]
    public void Still_triggers_in_the_scenery_and_rays_cast_every_step_allocate_nothing_once_warm()
    {
        var ground = Ground();
        var hoop = At(new(0, 0.5f)).Add(new Body2D { BodyKind = BodyKind.Kinematic });
        hoop.Owner.Add(new BoxCollider2D { IsTrigger = true });
        var counter = hoop.Owner.Add<StayCounter>();
        var hits = 0;
        Action cast = () => hits += PhysicsWorld2D.CastRay(new(3, 10), -Vector2.UnitY, out var hit, 20) && hit.Collider == ground ? 1 : 0;
        RunSteps(5, cast);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSteps(30, cast);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((35, 34), (hits, counter.Stays));
        Assert.Equal(0, allocated);
    }

    /// <summary>Counts in place of writing down, so that the test itself allocates nothing.</summary>
    private sealed class StayCounter : Component
    {
        public int Stays { get; private set; }

        protected override void OnTriggerStayed(Collider2D other) => Stays++;
    }
}
