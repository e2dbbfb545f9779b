/*
 * Builds the scene objects that the physics tests share, from single blocks to a car on springs
 * and a jointed rag-doll. At places an empty object relative to its parent, and Block, Crate, Car
 * and Bone add colliders and bodies on top of it. Strip generates ground from triangles; Sheet
 * uses it to cover z from -100 to 895, so long slides should head towards positive z. Tune and
 * Join finish off wheels and bones that already exist.
 */
namespace Vaulters.Engine.Tests.Physics;

/// <summary>The things that the physics tests throw about.</summary>
internal static class Rigs
{
    public const float WheelRadius = 0.35f;

    public static SceneObject At(Vector3 position, SceneObject? parent = null)
    {
        var thing = new SceneObject("Thing", parent);
        thing.Transform.LocalPosition = position;
        return thing;
    }

    public static BoxCollider Block(Vector3 centre, Vector3 size, bool isTrigger = false, SceneObject? parent = null) =>
        At(centre, parent).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A thick slab whose top is at height 0.</summary>
    public static BoxCollider Ground() => Block(new(0, -2, 0), new(2000, 4, 2000));

    /// <summary>Ground at height 0 that is nothing but triangles, 5 m across.</summary>
    public static MeshCollider Sheet() =>
        Strip([.. Enumerable.Range(-20, 200).Select(i => new Vector3(0, 0, i * 5))], width: 400, columns: 80);

    /// <summary>
    /// The collider and the body share one object, which is why tests can ask the body for its
    /// collider directly. The position is local when a parent is given.
    /// </summary>
    public static Body Crate(Vector3 position, Vector3? size = null, float mass = 1, SceneObject? parent = null) =>
        Block(position, size ?? Vector3.One, parent: parent).Owner.Add(new Body { Mass = mass });

    /// <summary>A body that nothing acts on.</summary>
    public static Body Floater(Vector3 position = default, float mass = 1)
    {
        var body = Crate(position, mass: mass);
        (body.UsesGravity, body.AngularDrag) = (false, 0);
        return body;
    }

    /// <summary>A road along a line that runs down z, facing up.</summary>
    public static MeshCollider Strip(Vector3[] line, float width, int columns = 2)
    {
        // Vertices are laid out row by row, columns + 1 to a row, running from half the width on
        // the left to half on the right.
        var vertices = line.SelectMany(point => Enumerable.Range(0, columns + 1).Select(column =>
            new Vertex(point + Vector3.Right * width * ((float)column / columns - 0.5f), Vector3.Up, Colour.White)));
        var row = columns + 1;
        // The last vertex of a row has no square to its right and is skipped. With two columns,
        // vertex 0 yields triangles 0, 3, 1 and 1, 3, 4, wound so that they face up. A line of one
        // point yields none.
        var indices = Enumerable.Range(0, (line.Length - 1) * row).Where(i => i % row < columns)
            .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 });
        return At(default).Add(new MeshCollider { Mesh = new("Strip", [.. vertices], [.. indices]) });
    }

    /// <summary>A 1,000 kg car whose origin lies on the ground when its springs are bottomed out.</summary>
    public static Body Car(Vector3 position, float frequency = 10, float damping = 0.8f)
    {
        var car = At(position).Add(new Body { Mass = 1000, CentreOfMass = new(0, 0.5f, 0) });
        Block(new(0, 0.65f, 0), new(1.8f, 0.8f, 4.2f), parent: car.Owner);
        Block(new(0, 1.25f, -0.3f), new(1.5f, 0.5f, 2), parent: car.Owner);
        // Wheel centres are one radius above the car's origin, which puts that origin level with
        // the bottom of the wheels.
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
            At(new(x, WheelRadius, z), car.Owner).Add(new WheelCollider { Radius = WheelRadius, ForceHeight = 0.47f });
        Tune(car, frequency, damping);
        return car;
    }

    /// <summary>
    /// Sets springs from an angular frequency in radians per second and a damping ratio, where 1 is
    /// critical. Call it after the wheels are in place, because it reads their sprung mass.
    /// </summary>
    public static void Tune(Body car, float frequency, float damping)
    {
        foreach (var wheel in car.GetAllInChildren<WheelCollider>())
        {
            // For 250 kg at frequency 10 and damping 0.8, the spring is 25,000 and the damper
            // 4,000.
            wheel.Spring = wheel.SprungMass * frequency * frequency;
            wheel.Damper = 2 * damping * wheel.SprungMass * frequency;
            // Under its load a spring sinks by 9.81 / frequency², about 0.098 m at 10. Dividing by
            // the target position makes that sag the same share of the travel.
            wheel.Travel = 9.81f / (wheel.TargetPosition * frequency * frequency);
        }
    }

    /// <summary>Eleven nested bones, standing with the feet at the given place; the pelvis comes first.</summary>
    public static List<Body> RagDoll(Vector3 feet)
    {
        // Bones are laid out as if the feet were at the origin, and the finished figure is moved
        // at the end by its pelvis, which carries the nested bones along.
        var pelvis = Bone(null, new(0, 0.92f, 0), new(0, 1.12f, 0), radius: 0.15f, mass: 14);
        var chest = Ball(Bone(pelvis, new(0, 1.12f, 0), new(0, 1.5f, 0), radius: 0.17f, mass: 16), swing: 25, twist: 25, friction: 12);
        Ball(Bone(chest, new(0, 1.52f, 0), new(0, 1.82f, 0), radius: 0.14f, mass: 6), swing: 35, twist: 50, friction: 4);
        foreach (var side in new[] { -1f, 1f })
        {
            var (elbow, knee) = (new Vector3(side * 0.52f, 1.44f, 0), new Vector3(side * 0.11f, 0.5f, 0));
            var arm = Ball(Bone(chest, elbow with { X = side * 0.24f }, elbow, radius: 0.06f, mass: 4), swing: 85, twist: 45, friction: 2);
            // The axis flips with the side so that a positive angle bends both elbows forwards;
            // the knees share one axis and bend backwards.
            Hinge(Bone(arm, elbow, elbow with { X = side * 0.86f }, radius: 0.055f, mass: 3), Vector3.Down * side, friction: 1);
            var thigh = Ball(Bone(pelvis, knee with { Y = 0.92f }, knee, radius: 0.085f, mass: 8), swing: 55, twist: 20, friction: 6);
            Hinge(Bone(thigh, knee, knee with { Y = 0 }, radius: 0.07f, mass: 5), Vector3.Right, friction: 3);
        }

        pelvis.Position += feet;
        return pelvis.GetAllInChildren<Body>();
    }

    /// <summary>Metres by which the widest joint stands open. A bone's origin is its joint.</summary>
    public static float WidestJoint(List<Body> bones) =>
        bones.Skip(1).Max(bone => Vector3.Distance(bone.Transform.LocalPosition, bone.Require<Joint>().RestPose.Position));

    private static Body Bone(Body? parent, Vector3 from, Vector3 to, float radius, float mass)
    {
        // Subtracting world positions gives a local one only because nothing is rotated or scaled
        // while the figure is being built.
        var bone = At(from - (parent?.Position ?? default), parent?.Owner);
        var along = to - from;
        bone.Add(new CapsuleCollider { Centre = along / 2, Axis = along, Length = along.Length(), Radius = radius, Surface = new(1) });
        return bone.Add(new Body { Mass = mass, AngularDrag = 1, MaxAngularSpeed = 20 });
    }

    private static Body Ball(Body bone, float swing, float twist, float friction)
    {
        // Twist is measured about the bone's own length, taken from the capsule, so Bone must have
        // added that first.
        var axis = bone.Require<CapsuleCollider>().Axis;
        return Join(bone, new BallJoint { Axis = axis, SwingLimit = swing, TwistLimit = twist, Friction = friction });
    }

    private static void Hinge(Body bone, Vector3 axis, float friction) =>
        Join(bone, new AxleJoint { Axis = axis, Range = (0, 130), Friction = friction });

    private static Body Join(Body bone, Joint joint)
    {
        // Connects to the body on the direct parent object, so the pelvis, which has no parent,
        // cannot be passed here.
        bone.Owner.Add(joint).Connect(bone.Owner.Parent!.Require<Body>());
        return bone;
    }
}
