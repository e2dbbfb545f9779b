/*
 * Seats a driver in a vehicle and wires him to its controller. Seat grows two skeletons under one
 * body: a posed figure that plays clips, and a hidden upright rag-doll with joints. It also hides
 * a cheering twin under the vehicle. The vehicle needs its own Body before the call, because the
 * controller is given a reference to it.
 */
using Vaulters.Content.Sounds;

namespace Vaulters.Content.Vehicles;

/// <summary>Puts a driver into a vehicle: the figure, its rag-doll, the jetpack's flames and the twin who cheers at the end.</summary>
internal static class DriverRig
{
    /// <summary>What he is while he flies, head first. It skips off the ground, which sets the rag-doll tumbling.</summary>
    private static readonly Vector3 FlyingSize = new(0.8f, 0.55f, 1.8f);
    private static readonly Surface Skipping = new(friction: 0.25f, bounce: 0.42f);

    public static RagdollController Seat(RearWheelDrive vehicle, Vector3 hips, Stance stance, Outfit outfit)
    {
        var driver = vehicle.Owner.Child("Driver", hips);
        driver.Layer = RearWheelDrive.Ragdoll0LayerValue;
        // The mass is the sum of the bones, 120, so the flying body weighs as much as the
        // rag-doll.
        driver.Add(new Body { Mass = Skeleton.Mass, Drag = UpgradeTuning.AirDrag, IsKinematic = true });
        driver.Add(new BoxCollider { Size = FlyingSize, Surface = Skipping, IsTrigger = true });
        driver.Add<AffectOnKinematicRigids>();

        var figure = driver.Child("Figure");
        Skeleton.Grow(figure, outfit);
        Skeleton.Pose(figure, stance);
        // The flames hang on the figure's chest, which exists only once Grow has run, and so
        // follow its animation.
        if (outfit.WearsJetpack)
            vehicle.boostParticles = [.. JetpackFlames(figure.Find(Skeleton.Chest)!)];

        // Never posed, unlike the figure: Articulate has to find the bones as they grew. It is
        // switched off only after its joints are made.
        var ragdoll = driver.Child("Ragdoll");
        Skeleton.Grow(ragdoll, outfit);
        Skeleton.Articulate(ragdoll);
        ragdoll.SetActive(false);

        vehicle.happyEndingObject = HappyEnding(vehicle.Owner, outfit);
        vehicle.destroyWithVehicle.Add(vehicle.happyEndingObject);
        vehicle.ragdollController = driver.Add(new RagdollController
        {
            anim = figure.Add(new ClipPlayer { clips = DriverClips.Riding(stance) }),
            ragdollObject = ragdoll,
            ragdollMainRigid = ragdoll.Find(Skeleton.Hips)!.Require<Body>(),
            vehicleRigid = vehicle.Require<Body>(),
            rearWheelDrive = vehicle,
        });
        driver.Add(DriverVoice.Create());
        return vehicle.ragdollController;
    }

    private static IEnumerable<ParticleEmitter> JetpackFlames(SceneObject chest) =>
        from side in new[] { -1, 1 }
        let nozzle = chest.Child($"{RagdollHelper.EffectMark} flame", DriverShapes.Nozzle * new Vector3(side, 1, 1), new(90, 0, 0))
        from emitter in VehicleEffects.Flame(nozzle, width: 0.3f)
        select emitter;

    private static SceneObject HappyEnding(SceneObject vehicle, Outfit outfit)
    {
        // He faces the side from which the camera comes round.
        var ending = vehicle.Child("Happy ending", euler: new(0, 200, 0));
        // Raised by the length of the legs, so that with no Lift his soles stand at the twin's
        // origin.
        Skeleton.Grow(ending.Child("Figure", Vector3.Up * Skeleton.LegLength), outfit);
        VehicleEffects.DustRing(ending.Child("Dust", Vector3.Up * 0.3f, new(-90, 0, 0)));
        ending.Add(new ClipPlayer { clips = DriverClips.HappyEnding() });
        ending.SetActive(false);
        return ending;
    }
}
