/*
 * Checks what the player sees in a run: the driver stays in the picture, the mirrored view
 * survives a reload, and the speedometer shows the variant's unit. Each test opens the game and
 * reads the live objects.
 */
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
                // Viewport X and Y run from 0 to 1 across the picture, so the driver keeps 5
                // percent clear of each edge; Z is the distance in front of the camera.
                var seen = Chase.WorldToViewport(Driver.Target.Position);
                Assert.True(
                    seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f, Z: > 2 }, $"{seen} in {CameraMove.Instance.cameraState}");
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
        // Mirroring turns x into 1 - x, so a point at 0.7 moves to 0.3.
        Assert.Equal(1 - before, Chase.WorldToViewport(right).X, tolerance: 0.001f);
        Assert.Equal((-1, 1), (sign.LocalScale.X, Preferences.GetInt("CameraMirrorVertical")));

        Reload();
        var mirrored = Chase.WorldToViewport(right).X;
        // Halving the field of view enlarges the picture, so a point left of the middle moves
        // further left. That holds only if the mirror still applies once the projection has
        // changed.
        Chase.fieldOfView /= 2;
        Assert.True(Chase.WorldToViewport(right).X < mirrored && mirrored < 0.5f);
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Olive, "62 MPH")]
    [InlineData(MultiProjectTypeEnum.Alder, "100 km/h")]
    public void The_speedometer_shows_the_variants_unit_whichever_way_the_vehicle_rolls(MultiProjectTypeEnum variant, string shown)
    {
        Variant = variant;
        Open();
        // The sign is dropped, and 100 km/h is about 62.1 mph, shown as 62.
        Speedometer.Instance.SetSpeed(-100);
        Assert.Equal(shown, Speedometer.Instance.speedometerTxt.Text);
    }
}
