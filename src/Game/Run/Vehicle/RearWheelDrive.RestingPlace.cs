namespace Vaulters.Run;

// What is put up where the run has ended: the driver on his feet again, or a flag.
public sealed partial class RearWheelDrive
{
    private const float HappyEndingFieldOfView = 40;
    private const float HappyEndingBlink = 0.15f;

    /// <summary>From a place to the sky beside it, from where the flag is dropped.</summary>
    private Vector3 FlagOffset => new(itsWideVehicle ? 5.5f : 3.5f, 10, 0);

    private static void PlantFlag(RayHit ground) => FlagMarker.InstanceOrNull?.Show(ground.Point, ground.Collider.Transform);

    private void MarkRestingPlace(bool withFlag)
    {
        var focus = FocusPosition;
        var origin = happyEndingObject.Exists() ? focus : Transform.Position + FlagOffset;
        if (!PhysicsWorld.CastRay(origin, Vector3.Down, out var ground) || ground.Collider.Get<TriggerReset>().Exists())
            return;

        if (happyEndingObject.Exists())
        {
            StandUp(happyEndingObject, ground.Point);
            if (withFlag && Variants.Current.IsBikeGame && PhysicsWorld.CastRay(focus + FlagOffset, Vector3.Down, out var beside))
                PlantFlag(beside);
        }
        else if (withFlag)
        {
            PlantFlag(ground);
        }
    }

    private void StandUp(SceneObject figure, Vector3 place)
    {
        ragdollController.OrNull()?.ragdollObject.SetActive(false);
        figure.Transform.Position = place;
        figure.SetActive(true);
        ChaseCamera.ForceCameraFOV(HappyEndingFieldOfView, immediately: true, HappyEndingBlink);
        happyEndingAnimation?.Play("Start");
        happyEndingAnimation?.Queue("Anim");
    }
}
