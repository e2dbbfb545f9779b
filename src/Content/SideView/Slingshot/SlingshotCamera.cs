namespace Vaulters.Content.SideView.Slingshot;

/// <summary>The slingshot's camera: the side view's rig, drawn farther back, so that the range ahead shows while the player aims.</summary>
internal static class SlingshotCamera
{
    private const float Lens = 50;

    public static Camera Build()
    {
        var rig = new SceneObject("Side camera");
        rig.Transform.Position = Launcher.RestPoint;
        var move = rig.Add(new CameraMove2D
        {
            minBounds0 = new(-10, 2),
            minBounds1 = new(-4, 8),
            maxBounds = new(400, 200),
            // A little left of the rig, so that a car pulled far back stays in sight.
            cameraDistance0 = new(-6, 9, -50),
            cameraDistance1 = new(-6, 14, -80),
            camDistanceSensitivity = 0.02f,
            maxDeltaSpeedMagnitude = 8,
        });

        var lens = rig.Child("Lens", move.cameraDistance0, new(11, 0, 0));
        lens.Tag = Camera.MainTag;
        return lens.Add(new Camera { fieldOfView = Lens, farClip = 3000 });
    }
}
