namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The slingshot's camera: the side view's rig, drawn farther back while the player aims, so that the range ahead shows, and close
/// behind the car in flight. The side-view car's camera frames its slingshot event the same way.
/// </summary>
internal static class SlingshotCamera
{
    private const float Lens = 50;

    /// <summary>A little left of the rig while aiming, so that a car pulled far back stays in sight.</summary>
    public static SlingshotFraming Framing => new();

    public static Camera Build()
    {
        var rig = new SceneObject("Side camera");
        rig.Transform.Position = Launcher.RestPoint;
        var framing = Framing;
        var move = rig.Add(new CameraMove2D { slingshotFraming = framing });
        var lens = rig.Child("Lens", framing.aimDistance0, new(framing.lensPitch, 0, 0));
        lens.Tag = Camera.MainTag;
        return lens.Add(new Camera { fieldOfView = Lens, farClip = 3000 });
    }
}
