namespace Vaulters.Content.Vehicles;

// What sets a special vehicle apart. Any touch of the vehicle in the air counts as its landing, so whatever leaves it in flight
// lies on a layer that it passes through, or carries the tag that it ignores.
public sealed partial class VehicleKit
{
    private static int LooseLayer => RearWheelDrive.Ragdoll1LayerValue;

    /// <summary>Round loads that come loose at the foot of the ramp, and roll off the vehicle's tail in the air.</summary>
    /// <param name="bed">The space that they lie in, which is open at the top and the back. It cannot roll with the vehicle.</param>
    public void Cargo(Bounds bed, params Shape[] load)
    {
        AddTray(bed);
        var cargo = Root.Child("Cargo");
        cargo.Layer = LooseLayer;
        foreach (var shape in load)
        {
            var piece = Piece(cargo, "Load", shape, shape.Bounds.Centre);
            piece.Add(new Body { Mass = 6, Drag = 0.06f, AngularDrag = 0.5f, Continuous = true, IsKinematic = true });
            piece.Add(new SphereCollider { Radius = shape.Bounds.Extents.Y, Surface = new(friction: 0.6f, bounce: 0.3f) });
            piece.Add<AffectOnKinematicRigids>();
        }

        cargo.Add(new EnableAllColliders { useAdditionalVehicleEvents = true, addVelocityMinMaxRandom = new(0.99f, 1) });
    }

    /// <summary>Fires straight ahead from a muzzle, from the jump on. The barrel is the vehicle's to model.</summary>
    /// <param name="round">One bullet, about its own middle.</param>
    public MachineGun Gun(Vector3 muzzle, Shape round, float interval = 0.25f)
    {
        var gun = Root.Child("Gun", muzzle, Backwards);
        var flash = gun.Child("Flash");
        flash.Add(new SpriteVisual
        {
            texture = Stamps.Star, size = new(1.8f), facesCamera = true, Material = Material.Glowing, Enabled = false,
        });

        var bullet = Piece(gun, "Bullet", round, default);
        bullet.Layer = LooseLayer;
        bullet.SetActive(false);
        bullet.Add(new Body { Mass = 20, Continuous = true, IsKinematic = true });
        bullet.Add(new SphereCollider { Radius = round.Bounds.Extents.Y });
        bullet.Add<AffectOnKinematicRigids>();
        return gun.Add(new MachineGun
        {
            firstBullet = bullet.Add<Bullet>(), myVehicle = Drive, muzzleFlashTrans = flash.Transform, shootInterval = interval,
        });
    }

    /// <summary>A box in which small things are flattened after the jump. Put it just ahead of the drum, down to the ground.</summary>
    public RollerTrigger Roller(Vector3 centre, Vector3 size)
    {
        var roller = Root.Child("Roller", centre);
        roller.Add(new BoxCollider { Size = size, IsTrigger = true });
        return roller.Add(new RollerTrigger { maxBoundSize = new(5, 4, 10) });
    }

    /// <summary>
    /// A wheel on a crosswise axle, clear of the ground, that spins up and drives the vehicle on while the screen is held: a paddle
    /// wheel, a flywheel. Not for a vehicle that rolls in the air.
    /// </summary>
    /// <param name="push">Metres a second squared.</param>
    public TorqueOnInput Flywheel(Shape shape, Vector3 hub, float push = 1)
    {
        var wheel = Piece(Root, "Flywheel", shape, hub);
        wheel.Layer = LooseLayer;
        var body = wheel.Add(new Body { Mass = 40, AngularDrag = 1 });
        wheel.Add(new SphereCollider { Radius = 0.3f });
        wheel.Add<AxleJoint>().Connect(Rigid);
        return Root.Add(new TorqueOnInput { canUse = true, wheels = [body], forwardForce = push, addTorque = new(25, 0, 0) });
    }

    /// <summary>A trailer that comes unhitched in the air. Add it after the axles, and not to a vehicle that rolls in the air.</summary>
    public SceneObject Trailer(Shape shape, Vector3 hitch, float axleZ, float halfTrack, Tyre tyre)
    {
        var origin = Vector3.Forward * axleZ;
        var trailer = Piece(Root, "Trailer", shape, origin);
        trailer.Tag = RearWheelDrive.IgnoredTag;
        trailer.Add(new Body { Mass = 160, Drag = 0.05f, CentreOfMass = new(0, 0.45f, 0.3f) });
        var solid = AboveGround(shape.At(-origin).Bounds);
        trailer.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size * 0.9f, Surface = Bodywork });
        trailer.Add<AffectOnKinematicRigids>();
        trailer.Add(new BallJoint { Anchor = hitch - origin, Axis = Vector3.Forward, SwingLimit = 40, TwistLimit = 10, Friction = 40 })
            .Connect(Rigid);

        var mesh = tyre.Model().ToMesh($"{name}/Trailer wheel");
        foreach (var hub in BothSides(new(halfTrack, tyre.Radius, 0)))
            Wheel(trailer, "Trailer wheel", hub, tyre, mesh);
        trailer.Add(new Trailer { wheelToCopyRotation = Damage.rearWheelColliders[0] });
        trailer.Add(new DetachTrailer { damageController = Damage });
        return trailer;
    }

    /// <summary>The loads pass through the vehicle itself, so they lie in a body of their own that is pinned to it.</summary>
    private void AddTray(Bounds bed)
    {
        const float Thickness = 0.4f;
        var tray = Root.Child("Tray", bed.Centre);
        tray.Layer = LooseLayer;
        tray.Add(new Body { Mass = 60 });
        foreach (var side in new[] { Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward })
        {
            var size = bed.Size + Vector3.Abs(side) * (new Vector3(Thickness) - bed.Size);
            tray.Add(new BoxCollider { Centre = side * (bed.Size + size) / 2, Size = size });
        }

        tray.Add(new BallJoint { Axis = Vector3.Forward, SwingLimit = 1, TwistLimit = 1 }).Connect(Rigid);
    }
}
