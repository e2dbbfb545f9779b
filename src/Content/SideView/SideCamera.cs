namespace Vaulters.Content.SideView;

/// <summary>The side view's camera: a rig in the level's plane, and under it a lens a little above the car, looking along +z.</summary>
internal static class SideCamera
{
    private const float Lens = 50;

    public static Camera Build()
    {
        var rig = new SceneObject("Side camera");
        rig.Transform.Position = new(SideCourse.StartX + 2, 25, 0);
        var move = rig.Add(new CameraMove2D
        {
            minBounds0 = new(SideCourse.StartX - 32, -10),
            minBounds1 = new(SideCourse.StartX - 22, -4),
            maxBounds = new(2000, 400),
            // Close enough at the top of the hill that the car fills a good part of the screen; it draws back with speed, and a
            // little more in the air, where the player wants to see the landing coming.
            cameraDistance0 = new(1.5f, 4, -22),
            cameraDistance1 = new(2.5f, 6, -40),
            useCameraDistanceAfterJump = true,
            cameraDistance0AfterJump = new(2, 4.5f, -26),
            cameraDistance1AfterJump = new(3, 6.5f, -44),
            camDistanceSensitivity = 0.022f,
            maxDeltaSpeedMagnitude = 5,
        });

        var lens = rig.Child("Lens", move.cameraDistance0, new(5, 0, 0));
        lens.Tag = Camera.MainTag;
        return lens.Add(new Camera { fieldOfView = Lens, farClip = 3000 });
    }
}
