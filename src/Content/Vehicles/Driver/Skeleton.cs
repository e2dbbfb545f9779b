/*
 * Defines the driver's bones once and builds figures from them. Grow comes first and makes the
 * tree of dressed objects; after it, Pose turns a figure into a stance, or Articulate gives a
 * rag-doll its bodies, colliders and joints. These find bones by name below the root they are
 * given, so names must be unique within a figure.
 */
namespace Vaulters.Content.Vehicles;

/// <summary>The driver's eleven bones. The animated figure and the rag-doll are both grown from this list, so they always match.</summary>
internal static class Skeleton
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";

    /// <summary>Metres from the soles up to the hips.</summary>
    public const float LegLength = 0.9f;

    private static readonly Surface Cloth = new(friction: 1.1f, bounce: 0.3f);

    /// <summary>
    /// Parents must come before their children: Grow looks up the parent it has just made, and
    /// Articulate connects each joint to a body the parent already has.
    /// </summary>
    public static IReadOnlyList<Bone> Bones { get; } =
    [
        new(Hips, null, default, new(0, 0.02f, 0), 0.2f, 26, DriverShapes.Hips, stance => stance.Hips),
        new(Chest, Hips, new(0, 0.1f, 0), new(0, 0.48f, 0), 0.24f, 28, DriverShapes.Chest,
            stance => stance.Chest, Ball(Vector3.Up, 30, 25, 18)),
        new("Head", Chest, new(0, 0.46f, 0), new(0, 0.46f, 0), 0.26f, 10, DriverShapes.Head,
            stance => stance.Head, Ball(Vector3.Up, 35, 50, 6)),
        .. Side("Left", -1, stance => stance.LeftArm, stance => stance.LeftLeg),
        .. Side("Right", 1, stance => stance.RightArm, stance => stance.RightLeg),
    ];

    public static float Mass => Bones.Sum(bone => bone.Mass);

    /// <summary>Grows the bones below an object, and dresses them.</summary>
    public static void Grow(SceneObject root, Outfit outfit)
    {
        foreach (var bone in Bones)
        {
            var parent = bone.Parent is null ? root : root.Find(bone.Parent)!;
            // The key carries bone and outfit, so figure, rag-doll and twin in the same colours
            // ask for the same model, and other colours for another.
            parent.Child(bone.Name, bone.Position).Show($"Driver/{bone.Name}/{outfit}", () => bone.Model(outfit));
        }
    }

    public static void Pose(SceneObject root, Stance stance)
    {
        root.Find(Hips)!.Transform.LocalPosition = Vector3.Up * stance.Lift;
        // Turns are local and add up along the chain. In the Seated stance, hips at -8 and thighs
        // at -80 bring the thighs about 88 degrees forward, almost level.
        foreach (var bone in Bones)
            root.Find(bone.Name)!.Transform.LocalEuler = bone.Angles(stance);
    }

    /// <summary>
    /// Makes grown bones into jointed bodies. They must still stand as they grew: the joints' limits are measured from there.
    /// </summary>
    public static void Articulate(SceneObject root)
    {
        foreach (var bone in Bones)
        {
            var limb = root.Find(bone.Name)!;
            limb.Add(new Body { Mass = bone.Mass, Drag = 0.25f, AngularDrag = 0.8f, MaxAngularSpeed = 20, IsKinematic = true });
            // The capsule runs from the joint to the end of Reach. A thigh of (0, -0.4, 0) gets
            // its centre at -0.2 and a length of 0.4.
            limb.Add(new CapsuleCollider { Centre = bone.Reach / 2, Length = bone.Reach.Length(), Radius = bone.Radius, Surface = Cloth });
            if (bone.Joint is not null)
                limb.Add(bone.Joint()).Connect(limb.Parent!.Require<Body>());
        }
    }

    /// <summary>
    /// The sign x mirrors both the joint's place and the outward swing. Elbows bend by negative x
    /// and knees by positive, so their hinges run from -135 to 0 and from 0 to 135.
    /// </summary>
    private static Bone[] Side(string side, float x, Func<Stance, Limb> arm, Func<Stance, Limb> leg) =>
    [
        new($"{side} upper arm", Chest, new(0.32f * x, 0.36f, 0), new(0, -0.3f, 0), 0.09f, 6, DriverShapes.UpperArm,
            stance => arm(stance).Swing(x), Ball(Vector3.Down, 150, 60, 2)),
        new($"{side} forearm", $"{side} upper arm", new(0, -0.28f, 0), new(0, -0.4f, 0), 0.09f, 5, DriverShapes.Forearm,
            stance => new(-arm(stance).Bend, 0, 0), Hinge(-135, 0, 1.5f)),
        new($"{side} thigh", Hips, new(0.13f * x, -0.08f, 0), new(0, -0.4f, 0), 0.11f, 10, DriverShapes.Thigh,
            stance => leg(stance).Swing(x), Ball(Vector3.Down, 85, 25, 8)),
        new($"{side} shin", $"{side} thigh", new(0, -0.37f, 0), new(0, -0.45f, 0), 0.1f, 7, DriverShapes.Shin,
            stance => new(leg(stance).Bend, 0, 0), Hinge(0, 135, 4)),
    ];

    /// <summary>
    /// Returns a maker, not a joint, because the bone list is shared by all drivers and each
    /// rag-doll needs joints of its own.
    /// </summary>
    private static Func<Joint> Ball(Vector3 axis, float swing, float twist, float friction) =>
        () => new BallJoint { Axis = axis, SwingLimit = swing, TwistLimit = twist, Friction = friction };

    private static Func<Joint> Hinge(float least, float most, float friction) => () =>
        new AxleJoint { Range = (least, most), Friction = friction };
}
