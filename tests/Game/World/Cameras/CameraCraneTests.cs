/*
 * Tries how the crane places the lens on its boom: in front of solids, and in the framing for each
 * state and variant. The constructor builds a pivot, a boom and a lens, and gives the crane a rig
 * that never runs. Tests set the rig's state by hand, let seconds pass for the lens to settle, and
 * compare its position with the followed point.
 */
namespace Vaulters.Tests.World;

public sealed class CameraCraneTests : EngineTest
{
    private const float BoomLength = 7.8f;

    private readonly Transform pivot;
    private readonly Transform boom;
    private readonly Transform lens;
    private readonly CameraMove rig;

    /// <summary>
    /// The boom sits 7.8 units up the pivot's own axis and is turned by 90 degrees to look back
    /// down it, so the followed point falls on the pivot. Pitching the pivot therefore swings the
    /// lens round that point.
    /// </summary>
    public CameraCraneTests()
    {
        pivot = new SceneObject("Chase camera").Transform;
        pivot.SetPose(new(0, 1, 0), Quaternion.FromEuler(-62.5f, 0, 0));
        // Only the crane is tried: the rig stays asleep, in the framing of the menu.
        var asleep = new SceneObject("Rig");
        asleep.SetActive(false);
        rig = asleep.Add(new CameraMove());
        boom = Child(pivot.Owner, "Boom", Vector3.Up * BoomLength, new(90, 0, 0));
        var camera = Child(boom.Owner, "Lens", Vector3.Zero, Vector3.Zero).Owner;
        camera.Add(new Camera());
        camera.Add(new CameraCrane { rig = rig });
        lens = camera.Transform;
    }

    private static Transform Child(SceneObject parent, string name, Vector3 position, Vector3 euler)
    {
        var child = new SceneObject(name).Transform;
        // The parent comes first, without keeping the world pose, so that the position and angles
        // set next are measured from it.
        child.SetParent(parent.Transform, keepWorldPose: false);
        (child.LocalPosition, child.LocalEuler) = (position, euler);
        return child;
    }

    private Vector3 Followed => boom.Position + boom.Forward * BoomLength;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_lens_comes_in_front_of_a_solid_between_it_and_the_followed_point_but_not_of_a_loose_or_open_one(
        bool isBlocked, bool isLoose)
    {
        // The lens is given time to settle, because its open position is the measure for
        // everything below.
        RunSeconds(0.5f);
        var (followed, open) = (Followed, lens.Position);
        var wallDistance = Vector3.Distance(followed, open) / 2;
        if (isBlocked)
        {
            var wall = new SceneObject("Wall");
            wall.Transform.Position = Vector3.Blend(followed, open, 0.5f);
            wall.Add(new BoxCollider { Size = new(3, 3, 3) });
            // A body makes the wall loose, and the lens must then stay where it was, as if nothing
            // stood there.
            if (isLoose)
                wall.Add(new Body { UsesGravity = false });
        }

        RunSeconds(1);
        var reach = Vector3.Distance(Followed, lens.Position);
        if (isBlocked && !isLoose)
            Assert.InRange(reach, 0, wallDistance - 1.5f);
        else
            Assert.Equal(Vector3.Distance(followed, open), reach, 0.05f);
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Elm, true)]
    [InlineData(MultiProjectTypeEnum.Larch, true)]
    [InlineData(MultiProjectTypeEnum.Olive, false)]
    public void A_flying_heros_flight_is_framed_as_his_flight_off_the_disc(MultiProjectTypeEnum variant, bool isFramedAlike)
    {
        MultiProjectTypeConfig.multiProjectType = variant;
        // The landing state gives the position to compare with. Both states get three seconds, so
        // that what is compared is the settled framing and not the way there.
        rig.cameraState = CameraMove.State.landing;
        RunSeconds(3);
        var landing = lens.Position;

        rig.cameraState = CameraMove.State.flying;
        RunSeconds(3);
        Assert.Equal(isFramedAlike, Vector3.Distance(landing, lens.Position) < 0.05f);
    }

    // The rig's menu framing looks a vehicle's way at 62.5 degrees off the upright, and a flying hero's at 5 or 10.
    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, -62.5f)]
    [InlineData(MultiProjectTypeEnum.Elm, -5f)]
    [InlineData(MultiProjectTypeEnum.Larch, -10f)]
    public void The_menu_shows_what_the_player_rides_from_behind_and_a_little_above(MultiProjectTypeEnum variant, float rigPitch)
    {
        MultiProjectTypeConfig.multiProjectType = variant;
        // The asleep rig stands apart from the pivot that carries the boom: both take the framing's pitch.
        pivot.Rotation = rig.Transform.Rotation = Quaternion.FromEuler(rigPitch, 0, 0);
        rig.cameraState = CameraMove.State.start;
        RunSeconds(3);

        var sight = Vector3.Normalize(Followed - lens.Position);
        // The sight line has length 1, so the arcsine of its drop is the angle below level: a drop
        // of 0.5 is 30 degrees, the most allowed.
        var lookingDown = MathF.Asin(-sight.Y) * Scalar.RadiansToDegrees;
        Assert.InRange(lookingDown, 10, 30);
        Assert.True(sight.Z > 0.8f, $"The lens looks along {sight}, not down the course.");
    }
}
