namespace Vaulters.Host.Tests.Play;

public sealed class ViewTests : PlayTest
{
    private static Camera Chase => CameraMove.Instance.Cam;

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
                Assert.True(seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 2 }, $"{seen} in {CameraMove.Instance.cameraState}");
                return !GameManager.inGameplay;
            },
            seconds: 90);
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
        Assert.Equal(1 - before, Chase.WorldToViewport(right).X, tolerance: 0.001f);
        Assert.Equal((-1, 1), (sign.LocalScale.X, Preferences.GetInt("CameraMirrorVertical")));

        Reload();
        var mirrored = Chase.WorldToViewport(right).X;
        Chase.fieldOfView /= 2;
        Assert.True(Chase.WorldToViewport(right).X < mirrored && mirrored < 0.5f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_chosen_tv_view_replaces_the_chase_camera_and_none_chosen_keeps_it(int switches, bool keepsChase)
    {
        Open();
        var studio = new SceneObject("TV");
        var tv = studio.Add(new TVCamera { trans = studio.Transform, cam = studio.Add(new Camera { Enabled = false }), Enabled = false });
        var panel = UiCanvas.Create("TV panel").Owner.AddRect("Choice");
        var views = panel.Add(new TVCamerasController
        {
            cameraDeltaPos = [new(0, 2, -5), new(4, 1, 0)], lerp = [false, true], lerpSpeed = [12, 12], cameraName = ["Behind", "Beside"],
            tvCamera = tv, toggle = panel.Add(new Toggle { IsOn = true }), cameraNameText = panel.Add<TextWidget>(),
        });
        for (var i = 0; i < switches; i++)
            views.SwitchCameraInEditor();
        GameManager.Instance.StartGameplay();
        RunSeconds(1);

        Assert.Equal((keepsChase, !keepsChase), (Chase.Enabled, tv.cam.Enabled));
        if (!keepsChase)
            Near.Equal(Driver.Transform.PointToWorld(new(4, 1, 0)), studio.Transform.Position, tolerance: 0.1f);
    }

    [Fact]
    public void A_follow_camera_is_held_inside_a_limit_only_once_it_has_got_there()
    {
        Open();
        var target = new SceneObject("Target").Transform;
        var follow = new SceneObject("Follow").Add(new CameraFollow { target = target, limitsMinMax_X = new(10, 20) });
        follow.UseLimits(useX: true, useY: false, useZ: false);
        foreach (var (goal, reached) in new[] { (5f, 5f), (15f, 15f), (40f, 20f), (0f, 10f) })
        {
            target.Position = Vector3.Right * goal;
            RunSeconds(1);
            Assert.Equal(reached, follow.Transform.Position.X, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, "62 MPH")]
    [InlineData(MultiProjectTypeEnum.Alder, "100 km/h")]
    public void The_speedometer_shows_the_variants_unit_whichever_way_the_vehicle_rolls(MultiProjectTypeEnum variant, string shown)
    {
        Variant = variant;
        Open();
        Speedometer.Instance.SetSpeed(-100);
        Assert.Equal(shown, Speedometer.Instance.speedometerTxt.Text);
    }
}
