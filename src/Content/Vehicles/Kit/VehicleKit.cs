using Vaulters.Content.Sounds;

namespace Vaulters.Content.Vehicles;

/// <summary>
/// Assembles a vehicle from shapes, and wires up everything that makes it drive, dent and come apart. All shapes and places are in the
/// vehicle's own space: the origin lies on the ground below its middle, and z points ahead. <see cref="Roadster"/> is the pattern.
/// </summary>
public sealed partial class VehicleKit
{
    private static readonly Surface Bodywork = new(friction: 0.7f, bounce: 0.25f);
    private static readonly Surface Ice = new(friction: 0);

    private readonly string name;

    /// <param name="body">What never comes off. It gives the dents and the colliders, which stay clear of the ground by themselves.</param>
    public VehicleKit(string name, Shape body)
    {
        this.name = name;
        Root = new SceneObject(name) { Layer = RearWheelDrive.CarLayerValue };
        Rigid = Root.Add(new Body { Drag = UpgradeTuning.AirDrag, AngularDrag = 0.1f, CentreOfMass = new(0, 0.5f, 0) });
        Root.Add<EasySuspension>();
        Root.Add<AffectOnKinematicRigids>();
        Damage = Root.Child("Bodywork").Add(new CarDamageController
        {
            useCarCollisions = true,
            useBlendShapes = true,
            iceMaterial = Ice,
            frontWheelDetachFactor = 1.1f,
            rearWheelDetachFactor = 0.9f,
            addForceToDetachedWheels = true,
        });
        Drive = Root.Add(new RearWheelDrive
        {
            carDamageController = Damage, maxTorque = 1100, maxAngle = 45, boostStartSoundPitch = new(0.95f, 1.05f),
        });
        Drive.OnCarStartEvent.Wire(Root.Add<Starter>().Turn);
        Drive.additionalEvents.FirstCollisionEvent.Wire(Root.Add<Wreck>().DigIn);
        hull = AddHull(body);
    }

    public SceneObject Root { get; }

    public Body Rigid { get; }

    public RearWheelDrive Drive { get; }

    public CarDamageController Damage { get; }

    /// <summary>Copies only what is seen of a vehicle, for a picture of it.</summary>
    public static void ShowLikeness(SceneObject vehicle, SceneObject studio)
    {
        foreach (var visual in vehicle.GetAllInChildren<MeshVisual>())
        {
            var copy = studio.Child(visual.Owner.Name, visual.Transform.Position, visual.Transform.Euler);
            copy.Transform.LocalScale = visual.Transform.WorldScale;
            copy.Add(new MeshVisual { mesh = visual.mesh, materials = visual.materials });
        }
    }

    /// <summary>
    /// Seats the driver with his hips at a place. Where the machine is the hero and he only its cargo, he has no jetpack to fly by:
    /// he wears a back protector, and the boost comes from the machine.
    /// </summary>
    public RagdollController Driver(Vector3 hips, Stance stance, Outfit outfit) =>
        DriverRig.Seat(Drive, hips, stance, Variants.Current.IsVehicleCentred ? outfit with { WearsJetpack = false } : outfit);

    /// <summary>Something that neither dents nor comes off, about a pivot of its own: a propeller, a gun, a beacon.</summary>
    public SceneObject Fitting(string fitting, Shape shape, Vector3 pivot = default) => Piece(Damage.Owner, fitting, shape, pivot);

    private static IEnumerable<Vector3> BothSides(Vector3 right) => right.X == 0 ? [right] : [right with { X = -right.X }, right];

    private SceneObject Piece(SceneObject parent, string piece, Shape shape, Vector3 pivot)
    {
        var made = parent.Child(piece, pivot);
        made.Add(new MeshVisual { mesh = shape.At(-pivot).ToMesh($"{name}/{piece}") });
        return made;
    }
}
