/*
 * Sends the driver or the vehicle into props and checks what breaks, moves or reacts. A prop comes
 * either from a factory given to OpenWith, which returns the place to aim at, or from Furnish,
 * which is assigned before Open and sets out several along the course. Scatter is created on a
 * prop before the impact, and its ShareMoved later tells what part of the pieces has moved, from 0
 * to 1.
 */
using Vaulters.Content;

namespace Vaulters.Game.Tests.Play;

public sealed class BreakableTests : PlayTest
{
    private static readonly Vector3 Ahead = new(0, 0, 35);

    /// <summary>
    /// A prop named here must contain a LevelShatterObstacle, because the test finds its pieces
    /// through one.
    /// </summary>
    public static TheoryData<string> Bursting =>
        ["CrateStack", "Barrels", "FuelBarrels", "HayBales", "Blocks", "Presents", "GlassPane", "Skittles"];

    public static TheoryData<string> Knockable =>
        ["BrickWall", "BlockTower", "BonusWall", "Fence", "Barrier", "Cones", "Flock", "Penguins", "Ducks"];

    [Theory]
    [MemberData(nameof(Bursting))]
    public void The_driver_bursts_it_is_paid_and_flies_on(string prop)
    {
        var place = OpenWith(() => ReadyProps.Make(prop));
        var pieces = new Scatter(Stage.Find<LevelShatterObstacle>()!.Owner);
        FlyDriverAt(place + Vector3.Up * 4, Ahead);
        // The total is read after the launch, so only what is paid from here on counts as the
        // reward.
        var reward = ResultScreenManager.Instance.totalReward;
        RunSeconds(1.1f);

        Assert.True(ResultScreenManager.Instance.totalReward > reward);
        // The physical ragdoll marks a crash, so the driver must still be without it after the
        // burst.
        Assert.False(Driver.physicRagdollEnabled);
        RunSeconds(1);
        Assert.InRange(pieces.ShareMoved, 0.7f, 1);
    }

    [Theory]
    [MemberData(nameof(Knockable))]
    public void It_stands_until_the_vehicle_ploughs_through_it(string prop)
    {
        SceneObject? made = null;
        var place = OpenWith(() => made = ReadyProps.Make(prop));
        // The factory has run by the time OpenWith returns, so the prop is set here.
        var pieces = new Scatter(made!);
        // The velocity becomes (0, -5, 35), which presses the low-flying vehicle down into the
        // prop instead of over it.
        FlyVehicleAt(place + Vector3.Up * 0.6f, Ahead with { Y = -5 });
        // A prop that sagged or toppled by itself would already show a share above 0 here.
        Assert.Equal(0, pieces.ShareMoved);

        RunSeconds(2.5f);
        // The vehicle may plough through just a part of a wide prop, so 5% is enough: 2 bricks of
        // 40.
        Assert.InRange(pieces.ShareMoved, 0.05f, 1);
    }

    [Fact]
    public void Related_obstacles_break_with_the_first_however_far_away()
    {
        LevelShatterObstacle? far = null;
        var place = OpenWith(() =>
        {
            var near = Props.CrateStack().Require<LevelShatterObstacle>();
            far = Props.Barrels().Require<LevelShatterObstacle>();
            // At 500 to the side the barrels are out of reach of the driver and the debris, so
            // only the link can break them. The lists set next hold a null and point at each
            // other, so the break has to skip the empty slot and must not go round in circles.
            far.Transform.Position = new Vector3(500, 0, 0);
            (near.relatedShatterObjects, far.relatedShatterObjects) = ([null, far], [near]);
            return near.Owner;
        });
        FlyDriverAt(place + Vector3.Up * 4, Ahead);
        RunSeconds(1);

        Assert.Equal((false, true), (far!.wholeObject!.IsActive, far.shatterParent!.IsActive));
    }

    [Fact]
    public void On_the_ramp_a_dummy_collapses_lamps_come_on_and_cannons_fire()
    {
        Furnish = (course, _) =>
        {
            course.PlaceOnRamp(Props.Dummy(), z: -90);
            course.PlaceOnRamp(Props.LightGate(), z: -50);
            course.PlaceOnRamp(Props.ConfettiCannons(), z: -1);
        };
        Open();
        var dummy = new Scatter(Stage.Find<RagdollObstacle>()!.ragdollContainer);
        DriveOffTheRamp();

        var lamps = Stage.Find<ChangeMaterialTrigger>()!;
        Assert.Same(lamps.materialOnEnter, lamps.rendererToApply!.Material);
        Assert.Equal(1, dummy.ShareMoved);
        Assert.Equal(0.6f, Stage.Find<ForwardLightScript>()!.Require<Light>().intensity);
        Assert.Contains(Stage.Find<ColliderTriggerEvent>()!.GetAllInChildren<ParticleEmitter>(), emitter => emitter.Count > 0);
    }

    [Fact]
    public void Balloons_and_bubbles_pop_birds_flee_and_a_hit_ball_spins_less_for_a_while()
    {
        // Furnish fills this in while the level opens, so it is valid only after Open.
        Vector3 place = default;
        Furnish = (course, _) =>
        {
            // Balloons and bubble share a height and a line, so one straight flight meets both,
            // while the birds stand 10 to the side of it.
            place = course.Place(Props.Balloons(), z: 230, height: 4).Transform.Position;
            course.Place(Props.Bubble(), z: 240, height: 4);
            course.Place(Props.Birds(), z: 250, x: 10);
            course.Place(Props.BeachBall(), z: 250);
        };
        Open();
        var ball = Stage.Find<SlowBodyRotate>()!.Require<Body>();
        FlyDriverAt(place, Ahead);
        var drag = ball.AngularDrag;
        // At 35 m/s this covers about 56 m, well over the 20 m from the balloons to the ball.
        RunSeconds(1.6f);

        Assert.Equal((null, null), (Stage.FindObject("Balloon bunch"), Stage.FindObject("Bubble")));
        Assert.True(Stage.Find<AnimController>()!.Require<ClipPlayer>().IsPlaying);
        Assert.Equal(10 * drag, ball.AngularDrag);
    }
}
