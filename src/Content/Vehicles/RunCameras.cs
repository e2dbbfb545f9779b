namespace Vaulters.Content.Vehicles;

/// <summary>The chase camera of the main scene, and the flag that it may end on.</summary>
public static class RunCameras
{
    private const float MenuPitch = -62.5f;
    private const float MenuFieldOfView = 70;

    /// <summary>How far above the vehicle the menu looks down from.</summary>
    private const float MenuBoom = 7.8f;

    /// <summary>
    /// Nearer to a flying hero, who stands on a disc a third as long as a car and is seen through a lens half as wide again.
    /// </summary>
    private const float HeroMenuBoom = 3.2f;

    /// <param name="framesAHero">The menu looks at a flying hero on his disc, not at a vehicle.</param>
    public static Camera Build(bool framesAHero = false)
    {
        var boom = Vector3.Up * (framesAHero ? HeroMenuBoom : MenuBoom);
        var pivot = new SceneObject("Chase camera");
        pivot.Transform.SetPose(new(0, 0.86f, 0.7f), Quaternion.FromEuler(MenuPitch, 0, 0));
        var rig = pivot.Add(new CameraMove
        {
            deltaVector0 = boom,
            deltaVector1 = boom,
            flyingAndLandingTargetDelta = Vector3.Up * 11,
            rotationEulerCloseToTarget = new(-55, 35, 0),
            rotationEulerLiveOps = new(-58, -35, 0),
            deltaPositionFlying = 1.2f,
            cameraMoveSmoothTime = 0.025f,
            targetFieldOfView = MenuFieldOfView,
        });

        var lens = pivot.Child("Boom", rig.deltaVector1, new(90, 0, 0)).Child("Lens");
        lens.Tag = Camera.MainTag;
        var camera = lens.Add(new Camera { fieldOfView = MenuFieldOfView });
        lens.Add(new CameraCrane { rig = rig });
        lens.Add<SmashShot>();
        lens.Add<SightKeeper>();
        lens.Add<CameraMirror>();
        BuildFlag();
        return camera;
    }

    private static void BuildFlag()
    {
        var marker = new SceneObject("Flag marker");
        marker.Transform.Position = new(0, -1000, 0);
        marker.Add(new Body { IsKinematic = true });
        var flag = marker.Child("Flag");
        flag.Show("Flag marker", () =>
        [
            Cylinder(0.07f, 4, Finishes.Chrome, 8).On(0, 0, 0),
            Sphere(0.14f, Paint.Lacquer(0xFFC21A)).At(0, 4.05f, 0),
            Each(20, i =>
                Box(0.36f, 0.36f, 0.04f, (i / 4 + i) % 2 == 0 ? 0xFFFFFFu : 0x20242Eu).At(0.25f + i / 4 * 0.36f, 3.7f - i % 4 * 0.36f, 0)),
        ]);

        var dust = VehicleEffects.DustRing(marker.Child("Dust", euler: new(-90, 0, 0)));
        dust.playsAtStart = false;
        marker.Add(new FlagMarker
        {
            anim = flag.Add(new ClipPlayer
            {
                clips = [new Clip("Plant").Resize(Clip.Self, (0, new(0.3f)), (0.18f, new(1, 1.25f, 1)), (0.35f, Vector3.One))],
            }),
            particles = dust,
            boxCollider = marker.Add(new BoxCollider { Centre = Vector3.Up * 2, Size = new(0.2f, 4, 0.2f), IsTrigger = true }),
        });
    }
}
