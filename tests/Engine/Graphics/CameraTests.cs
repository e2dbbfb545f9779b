/*
 * Checks how a camera maps between world and screen, which camera counts as the main one, and what
 * a snapshot holds when there is no window. The expected pixels come from a screen 1080 wide and
 * 1920 high, with y counted upwards.
 */
namespace Vaulters.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 2, 5, 732, 1440)]
    [InlineData(true, false, 2, 5, 348, 1440)]
    [InlineData(false, true, 1, -2.5f, 732, 480)]
    public void A_point_and_its_pixel_lead_to_each_other(bool mirrored, bool orthographic, float right, float up, float x, float y)
    {
        var camera = new SceneObject("Eye").Add(new Camera { fieldOfView = 90, mirrored = mirrored, orthographic = orthographic });
        camera.Transform.SetPose(new(3, 40, -7), Quaternion.FromEuler(30, 70, 10));
        var point = camera.Transform.PointToWorld(new(right, up, 10));

        // At depth 10 a field of view of 90 degrees shows 10 units above the centre, so one unit
        // is 96 pixels: x = 540 + 2 × 96 = 732 and y = 960 + 5 × 96 = 1440. Mirroring gives 540 -
        // 192 = 348. The orthographic view has 192 pixels to a unit at any depth.
        Near.Equal(new(x, y, 10), camera.WorldToScreen(point), 0.05f);
        var ray = camera.ScreenToRay(new(x, y));
        // The distance is taken from the ray's own origin, since orthographic rays don't all start
        // at the eye.
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)), 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_that_is_switched_on()
    {
        new SceneObject("Preview").Add<Camera>();
        var chase = new SceneObject("Chase") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.Same(chase, Camera.Main);
        chase.Enabled = false;
        // The untagged camera is still on, but it isn't used as a fallback.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Without_a_window_a_snapshot_is_the_backdrop_and_survives_a_png()
    {
        var picture = new SceneObject("Eye").Add(new Camera { backdropColour = Colour.Hex(0x2060A0) }).Snapshot(4, 3);
        // A half-transparent pixel in one corner would show up lost alpha or a flipped picture.
        picture[3, 0] = new(200, 100, 50, 128);

        var read = Texture.Decode("Read", picture.ToPng())!;
        Assert.Equal(new Pixel(0x20, 0x60, 0xA0, 255), read[0, 2]);
        Assert.Equal(picture.Pixels, read.Pixels);
        Assert.Null(Texture.Decode("Junk", "no picture"u8));
    }
}
