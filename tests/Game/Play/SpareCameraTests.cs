/*
 * Tests cameras and camera-dependent props by building them by hand in an opened level, as no
 * scene supplies them. Each test calls Open first, so that the driver, the vehicle and the main
 * camera exist, then adds the component with its fields set, runs some frames and compares
 * transforms. The moving cases use the shared drives off the ramp to carry the driver away from
 * the start.
 */
namespace Vaulters.Game.Tests.Play;

/// <summary>The cameras and camera props that no shipped scene carries.</summary>
public sealed class SpareCameraTests : PlayTest
{
    /// <summary>
    /// -1 stands for no chosen view; 0 and 1 are indexes into the preset arrays, the first without
    /// smoothing and the second with it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_run_is_shown_by_the_chosen_tv_view_and_without_one_by_the_chase_camera(int preset)
    {
        Open();
        var view = new SceneObject("TV");
        // Both parts start disabled, so an enabled camera later on proves that the controller
        // switched it on.
        var tv = view.Add(new TVCamera { trans = view.Transform, cam = view.Add(new Camera { Enabled = false }), Enabled = false });
        new SceneObject("Presets").Add(new TVCamerasController
        {
            cameraDeltaPos = [new(0, 2, -6), new(6, 2, 0)],
            lerp = [false, true],
            lerpSpeed = [0, 12],
            cameraName = ["Behind", "Beside"],
            currentCameraIndex = preset,
            tvCamera = tv,
            toggle = new Toggle { IsOn = true },
            cameraNameText = new SceneObject("Name").Add<TextWidget>(),
        });
        DriveOffTheRamp();

        Assert.Equal((preset < 0, preset >= 0), (CameraMove.Instance.Cam.Enabled, tv.cam.Enabled));
        // The presets sit about 6 units from the driver, and 12 leaves room for smoothing. With -1
        // the view remains at the origin, which the driver has left far behind by now.
        Assert.Equal(preset >= 0, Vector3.Distance(view.Transform.Position, Driver.position) < 12);
    }

    [Fact]
    public void The_follow_camera_takes_its_boards_offset_and_is_held_only_once_inside_a_limit()
    {
        Open();
        var target = new SceneObject("Target").Transform;
        var camera = new SceneObject("Follower").Add(new CameraFollow
        {
            target = target,
            limitsMinMax_X = new(10, 20),
            boardParams = [new() { board = BoardManager.Board.gamePlay, cameraDelta = new(0, 5, 0), cameraLimits = new() { useX = true } }],
        });
        // The limits belong to the gamePlay board, so the run has to start before they can apply.
        GameManager.Instance.StartGameplay();

        // The limits are 10 to 20. At 0 the camera has not yet been inside and follows freely; 15
        // takes it inside; when the target returns to 0, it is held at 10.
        foreach (var (targetX, cameraX) in new[] { (0, 0), (15, 15), (0, 10) })
        {
            target.Position = Vector3.Right * targetX;
            RunSeconds(2);
            Near.Equal(new(cameraX, 5, 0), camera.Transform.Position, 0.01f);
        }
    }

    [Fact]
    public void The_first_person_camera_rides_on_the_driver_and_slides_into_his_head_when_he_is_thrown()
    {
        Open();
        var camera = new SceneObject("Eyes").Add(new Camera { Enabled = false });
        var eyes = camera.Owner.Add(new FirstPersonCamera { physicEnabledPosition = Vector3.Up });
        RunFrames(1);
        // The vehicle was selected during Open, before this component existed, so the event is
        // delivered by hand.
        eyes.HandleSelectedCarEvent(NewCarCounterManager.Instance.SelectedCarSettings);
        RunSeconds(1);
        Assert.True(camera.Enabled && eyes.Transform.Parent == Driver.Transform);
        Near.Equal(eyes.startPosition, eyes.Transform.LocalPosition);

        // The far, high point keeps the driver in the air while the camera slides from its start
        // position to physicEnabledPosition.
        FlyDriverAt(new(0, 200, 200), Vector3.Forward * 30);
        RunSeconds(2);
        Near.Equal(Vector3.Up, eyes.Transform.LocalPosition, 0.01f);
        Assert.Equal(0.01f, camera.nearClip);
    }

    [Fact]
    public void A_billboard_turns_after_the_camera()
    {
        Open();
        var billboard = new SceneObject("Billboard").Add<LookAtCamera>().Transform;
        billboard.Position = new(30, 0, 60);
        DriveOffTheRamp();

        // Compares unit vectors, so distance plays no part, and the tolerance leaves room for the
        // camera's movement within the frame.
        Near.Equal((Camera.Main!.Transform.Position - billboard.Position).Normalized, billboard.Forward, 0.05f);
    }

    [Fact]
    public void Distant_scenery_travels_with_the_driver_and_a_marker_shrinks_as_he_nears()
    {
        Open();
        var sky = new SceneObject("Sky").Add<SkyboxSphere>().Transform;
        // Left at the origin on purpose: such a marker counts as unplaced and must keep its scale
        // of 1.
        var atOrigin = new SceneObject("Unplaced marker").Add(new DistanceScaler { maxScale = 5 }).Transform;
        var marker = new SceneObject("Marker").Add(new DistanceScaler { maxScale = 5 }).Transform;
        marker.Position = Stage.Find<SceneTarget>()!.EndPos;
        // The scale is set as frames run, so it is read after two of them and before the drive, as
        // the value to compare with.
        RunFrames(2);
        var fromTheStart = marker.LocalScale.X;
        DriveOffTheRamp();

        Near.Equal(Driver.position, sky.Position, 3);
        // Coming closer must take at least 0.5 off the scale, without bringing it below 1.
        Assert.InRange(marker.LocalScale.X, 1, fromTheStart - 0.5f);
        Assert.Equal(Vector3.One, atOrigin.LocalScale);
    }
}
