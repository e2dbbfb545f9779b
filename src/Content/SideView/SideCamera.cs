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
            minBounds0 = new(-120, -10),
            minBounds1 = new(-110, -4),
            maxBounds = new(2000, 400),
            cameraDistance0 = new(2.5f, 3, -36),
            cameraDistance1 = new(4, 6, -60),
            camDistanceSensitivity = 0.025f,
            maxDeltaSpeedMagnitude = 4,
        });

        var lens = rig.Child("Lens", move.cameraDistance0, new(6, 0, 0));
        lens.Tag = Camera.MainTag;
        return lens.Add(new Camera { fieldOfView = Lens, farClip = 3000 });
    }
}
