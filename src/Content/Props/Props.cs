namespace Vaulters.Content;

/// <summary>
/// Ready props. Each call makes a new root object that stands on its own origin and faces up the course, for a level to place.
/// Sizes are in metres and colours are <c>0xRRGGBB</c>. The camera follows the thrown driver, so the props that say
/// "vehicle only" belong on the ramp or where the vehicle comes down.
/// </summary>
public static partial class Props
{
    private const uint Red = 0xE8452F;
    private const uint Orange = 0xFF8A24;
    private const uint Yellow = 0xFFC93C;
    private const uint Green = 0x4CC461;
    private const uint Blue = 0x2F8FE8;
    private const uint Violet = 0x8A4FD8;
    private const uint White = 0xF7F5EE;
    private const uint Steel = 0xAEB6C2;
    private const uint Iron = 0x565C6B;
    private const uint Ink = 0x262833;
    private const uint Timber = 0xD9A05B;
    private const uint Skin = 0xF4C19B;
    private const uint Window = 0x27415F;

    /// <summary>The tag of what the vehicle ploughs through without that counting as its landing.</summary>
    private const string Flimsy = "IgnoreHitCar";

    /// <summary>Left between stacked pieces, so that they neither wake nor shove each other.</summary>
    private const float Gap = 0.04f;

    /// <summary>Shows one of the props, drawn anew for every run.</summary>
    public static SceneObject OneOf(params SceneObject[] props)
    {
        var group = Group("One of", props);
        group.Add<EnableRandomChild>();
        return group;
    }

    /// <summary>Shows the prop that goes with the selected vehicle's name, or else <paramref name="other"/>.</summary>
    public static SceneObject ByVehicle(SceneObject other, params (string Vehicle, SceneObject Prop)[] choices)
    {
        other.Name = SuperheroActivator.FallbackName;
        foreach (var (vehicle, prop) in choices)
            prop.Name = vehicle;

        SceneObject[] props = [other, .. choices.Select(choice => choice.Prop)];
        var group = Group("By vehicle", props);
        group.Add(new SuperheroActivator { childs = [.. props] });
        return group;
    }

    /// <summary>Takes the prop out of a wide vehicle's way.</summary>
    public static SceneObject ForNarrowVehicles(SceneObject prop)
    {
        prop.Add<DisableOnWideVehicles>();
        return prop;
    }

    /// <summary>Leaves the prop out in low quality. For decoration: the game must play the same without it.</summary>
    public static SceneObject Detail(SceneObject prop)
    {
        prop.Add<QualityObject>();
        return prop;
    }

    private static SceneObject Group(string name, SceneObject[] props)
    {
        var group = new SceneObject(name);
        foreach (var prop in props)
            prop.Transform.SetParent(group.Transform, keepWorldPose: false);

        return group;
    }

    /// <summary>A new root that shows a model. The key names everything that the model depends on.</summary>
    private static SceneObject Model(string name, object key, Func<Shape> build) => new SceneObject(name).Showing(key, build);

    private static SceneObject Showing(this SceneObject owner, object key, Func<Shape> build)
    {
        owner.Show($"Prop {owner.Name} {key}", build);
        return owner;
    }

    private static Bounds MeshBounds(this SceneObject owner) => owner.Require<MeshVisual>().mesh!.Bounds;

    private static BoxCollider AddBox(this SceneObject owner, Bounds box, bool isTrigger = false) =>
        owner.Add(new BoxCollider { Centre = box.Centre, Size = box.Size, IsTrigger = isTrigger });

    private static BoxCollider AddTrigger(this SceneObject owner, Bounds box) => owner.AddBox(box, isTrigger: true);

    /// <summary>A box that stands on the origin.</summary>
    private static Bounds Standing(float width, float height, float depth) =>
        Bounds.Around(new(0, height / 2, 0), new(width, height, depth));

    /// <summary>Makes a shown object a light body in the shape of its mesh's box, at rest until its component lets it loose.</summary>
    private static SceneObject Resting(this SceneObject owner, float mass, bool isTrigger = true)
    {
        owner.Tag = Flimsy;
        owner.Add(new Body { Mass = mass, Drag = 0.15f, AngularDrag = 0.3f, MaxAngularSpeed = 12, IsKinematic = true });
        owner.AddBox(owner.MeshBounds(), isTrigger);
        return owner;
    }

    /// <summary>Lays a shape that stands upright on its side, with its top towards +z.</summary>
    private static Shape Lying(this Shape shape) => shape.Turned(90, 0, 0);

    private static Shape Wheel(float radius, float width) =>
        Shape.Join([Cylinder(radius, width, Ink, 10, bevel: radius / 6), Cylinder(radius / 2, width * 1.06f, Steel, 8)]).Turned(0, 0, 90);

    /// <summary>A bar along x in two alternating colours.</summary>
    private static Shape Stripes(float length, float height, float depth, int count, Paint first, Paint second) =>
        Each(count, i =>
            Box(length / count, height, depth, i % 2 == 0 ? first : second).At((i + 0.5f) * length / count - length / 2, 0, 0));

    /// <summary>A pair of cartoon eyes that look along -z, to either side of the origin.</summary>
    private static Shape Eyes(float apart, float radius) =>
        Shape.Join([Sphere(radius, White, 6), Sphere(radius * 0.55f, Ink, 6).At(0, 0, -radius * 0.6f)]).At(apart / 2, 0, 0).Mirrored();
}
