/*
 * Checks what the chase camera shows: the field of view and framing for each state, whether the
 * driver stays in the picture, whether a load hides him, and the mirrored view, along with the
 * speedometer's units. Some tests push the CameraMove rig into a state directly; others play a run
 * and project world points into the viewport, where 0 to 1 spans the picture and Z is the distance
 * ahead. Variant is set before Open, because the framing depends on it. Hides supplies the
 * line-of-sight test for loads.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Run.MultiProjectTypeEnum;
using State = Vaulters.World.CameraMove.State;

namespace Vaulters.Game.Tests.Play;

public sealed class ViewTests : PlayTest
{
    /// <summary>A field of view that no state asks for.</summary>
    private const float Untouched = 77;

    /// <summary>
    /// Fetched anew on each use, so it stays right after a reload replaces the rig.
    /// </summary>
    private static Camera Chase => CameraMove.Instance.Cam;

    [Theory]
    [InlineData(Olive, State.start, Untouched)]
    [InlineData(Olive, State.finish, Untouched)]
    [InlineData(Olive, State.afterClick, Untouched)]
    [InlineData(Olive, (State)12, Untouched)]
    [InlineData(Alder, State.start, 90)]
    [InlineData(Alder, State.finish, 70)]
    [InlineData(Nutmeg, State.start, 110)]
    [InlineData(Elm, State.finish, 110)]
    [InlineData(Olive, State.downhill, 120)]
    [InlineData(Olive, State.beforeJump, 90)]
    [InlineData(Olive, State.jump, 100)]
    [InlineData(Ginkgo, State.jump, 120)]
    [InlineData(Larch, State.jump, 100)]
    [InlineData(Olive, State.flying, 100)]
    [InlineData(Larch, State.flying, 90)]
    [InlineData(Birch, State.flying, 140)]
    [InlineData(Olive, State.landing, 60)]
    [InlineData(Larch, State.landing, 95)]
    [InlineData(Olive, State.startLiveOps, 90)]
    [InlineData(Olive, State.closeToTarget, 60)]
    public void Each_state_sets_the_field_of_view_that_the_variant_frames_it_with(
        MultiProjectTypeEnum variant, State state, float fieldOfView)
    {
        Variant = variant;
        Open();
        var rig = CameraMove.Instance;
        // Starting from a value that no state sets makes 'left alone' visible. The rows that
        // expect Untouched still require the state itself to be recorded, including the one given
        // only as number 12.
        rig.targetFieldOfView = Untouched;

        rig.SetState(state);
        Assert.Equal((state, fieldOfView), (rig.cameraState, rig.targetFieldOfView));
    }

    [Fact]
    public void A_picture_laid_over_the_lens_leaves_the_chase_easing_on_from_its_own_field_of_view()
    {
        Open();
        var rig = CameraMove.Instance;
        rig.SetState(State.downhill);
        RunSeconds(1);
        // Noted part of the way through the ease towards 120. After the lens is forced to 40, the
        // next frame must lie between this value and the target; easing on from the lens would
        // give something just above 40 and fail.
        var own = Chase.fieldOfView;

        // As a side view that has the lens for a while sets its own.
        Chase.fieldOfView = 40;
        RunFrames(1);
        Assert.InRange(Chase.fieldOfView, own, rig.targetFieldOfView);
    }

    [Theory]
    [InlineData(Olive, 3.75f)]
    [InlineData(Hazel, 3.75f)]
    [InlineData(Birch, 2)]
    public void The_finish_framing_looks_from_higher_over_riders(MultiProjectTypeEnum variant, float height)
    {
        Variant = variant;
        Open();
        var rig = CameraMove.Instance;
        rig.SetState(State.finish);
        // The requested height is 2. Olive and Hazel add 1.75 and look from 3.75, while Birch
        // keeps the height as given; X and Z are unchanged for all three.
        rig.SetFinishTargetCameraPos(new(1, 2, 3));

        RunSeconds(1);
        Near.Equal(new(1, height, 3), rig.Transform.Position, 0.01f);
    }

    [Fact]
    public void The_driver_is_in_the_picture_in_every_frame_of_a_run()
    {
        Open();
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunUntil(
            () =>
            {
                var seen = Chase.WorldToViewport(Driver.Target.Position);
                // The driver must keep a margin of 5% from each edge and be more than 2 ahead of
                // the lens. The check sits inside the condition so that it covers the whole run,
                // and the message names the camera state that lost him.
                Assert.True(
                    seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 2 }, $"{seen} in {CameraMove.Instance.cameraState}");
                return !GameManager.inGameplay;
            },
            seconds: 90);
    }

    [Theory]
    [InlineData(nameof(Pickup))]
    [InlineData(nameof(Camper))]
    public void Down_the_ramp_the_driver_is_seen_over_what_his_vehicle_carries_or_tows(string vehicle)
    {
        Open();
        Choose(vehicle);
        // Read after Choose, since that changes which vehicle is current. It gathers the meshes of
        // trailers and of pieces that carry EnableAllColliders.
        var load = Vehicle.Owner.GetAllInChildren<Trailer>().Concat<Component>(Vehicle.Owner.GetAllInChildren<EnableAllColliders>())
            .SelectMany(piece => piece.Owner.GetAllInChildren<MeshVisual>()).ToArray();
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunUntil(() => CameraMove.Instance.cameraState == State.downhill);
        // Leaves the camera a second to move into its downhill place before the line of sight is
        // judged.
        RunSeconds(1);

        while (CameraMove.Instance.cameraState == State.downhill)
        {
            var (eye, seat) = (Chase.Transform.Position, Driver.Transform.Position);
            // The eye and the seat are read again each frame, because both move down the ramp.
            Assert.DoesNotContain(load, visual => Hides(visual, eye, seat));
            RunFrames(1);
        }
    }

    [Fact]
    public void A_smashed_target_is_watched_from_near_enough_that_its_driver_stays_large()
    {
        Open();
        FlyDriverAt(Stage.Find<SceneTarget>()!.EndPos + Vector3.Up * 10, new(0, -5, 30));
        RunUntil(() => GameManager.win, seconds: 2);
        RunSeconds(2.5f);

        for (var frame = 0; frame < 120; frame++)
        {
            var seen = Chase.WorldToViewport(DriverBody.Position);
            // Height of the scene that fits in the picture at the driver's distance. With a
            // vertical half opening of 0.5 and the driver 20 m away, it is 2 * 20 * 0.5 = 20 m,
            // within the limit of 25. The cast keeps the aspect ratio from being an integer
            // division.
            var pictureHeight = 2 * seen.Z * Chase.HalfOpening((float)Screen.Width / Screen.Height).Y;
            Assert.True(seen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f } && pictureHeight < 25, $"{seen}, {pictureHeight} m high");
            RunFrames(1);
        }
    }

    [Fact]
    public void The_mirror_flips_the_live_view_and_its_signs_and_outlasts_a_reload()
    {
        Open();
        var sign = new SceneObject("Sign").Transform;
        sign.Owner.Add(new CameraMirrorObjectScaler { mirrorVerticallyObjects = [sign] });
        var right = new Vector3(1, 1, 5);
        var before = Chase.WorldToViewport(right).X;

        CameraMirrorController.FlipMirrorCameraInVertically();
        // Mirroring reflects the point about the middle of the picture: one seen at 0.7 moves to
        // 0.3.
        Assert.Equal(1 - before, Chase.WorldToViewport(right).X, tolerance: 0.001f);
        Assert.Equal((-1, 1), (sign.LocalScale.X, Preferences.GetInt("CameraMirrorVertical")));

        Reload();
        // The point lies to the right, so a value below 0.5 shows that the flip came back from the
        // stored preference. Halving the field of view must push the point further from the
        // middle, that is further left; this fails if a new field of view rebuilds the projection
        // without the mirror.
        var mirrored = Chase.WorldToViewport(right).X;
        Chase.fieldOfView /= 2;
        Assert.True(Chase.WorldToViewport(right).X < mirrored && mirrored < 0.5f);
    }

    /// <summary>
    /// The speed passed in is -100 km/h. The sign is dropped, and 100 * 0.621 is about 62 miles.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, "62 MPH")]
    [InlineData(MultiProjectTypeEnum.Alder, "100 km/h")]
    public void The_speedometer_shows_the_variants_unit_whichever_way_the_vehicle_rolls(MultiProjectTypeEnum variant, string shown)
    {
        Variant = variant;
        Open();
        BoardManager.Instance.ShowBoard(BoardManager.Board.gamePlay);
        Speedometer.Instance.SetSpeed(-100);
        Assert.Equal(shown, Speedometer.Instance.speedometerTxt.Text);
    }

    /// <summary>Whether one of the visual's triangles crosses the line between two points.</summary>
    private static bool Hides(MeshVisual visual, Vector3 from, Vector3 to)
    {
        var (mesh, line) = (visual.mesh!, to - from);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            // Solves for the crossing of the line and the triangle's plane: u and v place the hit
            // within the triangle, and t is the fraction of the way from the first point to the
            // second. The sign of facing is not tested, so both sides of a triangle hide.
            var (ab, ac, across) = (b - a, c - a, Vector3.Cross(line, c - a));
            var (facing, toStart) = (Vector3.Dot(ab, across), from - a);
            var (u, turned) = (Vector3.Dot(toStart, across) / facing, Vector3.Cross(toStart, ab));
            var (v, t) = (Vector3.Dot(line, turned) / facing, Vector3.Dot(ac, turned) / facing);
            // A facing near zero means the line runs parallel to the triangle. The divisions above
            // then give infinity or NaN without throwing, and this test discards them. A hit at t
            // = 1.2 lies beyond the second point and hides nothing.
            if (MathF.Abs(facing) > 1e-9f && u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1)
                return true;

            // Reads the loop's current i, so it gives the corners of the triangle in hand, moved
            // into world space.
            Vector3 Corner(int k) => visual.Transform.PointToWorld(mesh.Vertices[mesh.Indices[i + k]].Position);
        }

        return false;
    }
}
