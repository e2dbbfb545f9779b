using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// A rigid body in the side view's plane (x right, y up, z = 0), made of the 2D colliders on its object and below it, down to the next
/// body. Angles are degrees about z, counter-clockwise when positive; lengths are units (metres); speeds are per second.
/// <para>
/// Changes made at any time, inside contact callbacks too, are taken in before the next physics step or query. Writing the transform
/// teleports a dynamic body; a kinematic one glides there during the next step, pushing dynamic bodies aside. A dynamic body below
/// another keeps its own pose (a wheel); a kinematic one rides along with its parent's transform (a bolted-on part).
/// </para>
/// </summary>
public sealed partial class Body2D : Component
{
    private const float LeastMass = 0.001f;

    [Designed] private Vector2? chosenCentreOfMass;
    private Vector2 velocity;
    private float angularVelocity;

    [field: Designed]
    public BodyKind BodyKind { get; set => Change(ref field, value, halts: value != BodyKind.Dynamic); }

    /// <summary>The same as <see cref="BodyKind"/> being <see cref="BodyKind.Kinematic"/>; setting it false makes the body dynamic.</summary>
    public bool IsKinematic
    {
        get => BodyKind == BodyKind.Kinematic;
        set => BodyKind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>Kilograms, set directly: the colliders only share it out by their areas. 1 by default.</summary>
    [field: Designed]
    public float Mass { get; set => Change(ref field, float.IsFinite(value) ? MathF.Max(value, LeastMass) : field); } = 1;

    /// <summary>About the share of its velocity that the body loses in a second; 0 by default.</summary>
    [field: Designed]
    public float Drag { get; set => Change(ref field, float.IsFinite(value) ? MathF.Max(value, 0) : field); }

    /// <summary>About the share of its spin that the body loses in a second; 0.05 by default.</summary>
    [field: Designed]
    public float AngularDrag { get; set => Change(ref field, float.IsFinite(value) ? MathF.Max(value, 0) : field); } = 0.05f;

    [field: Designed]
    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies <see cref="PhysicsWorld2D.Gravity"/> for this body while it uses gravity; 1 by default.</summary>
    [field: Designed]
    public float GravityScale { get; set => Change(ref field, float.IsFinite(value) ? value : field); } = 1;

    /// <summary>Keeps the body from turning, whatever hits it.</summary>
    [field: Designed]
    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>
    /// Looks ahead for contacts between steps, so that a fast body does not pass through thin things that move. Off by default;
    /// nothing passes through scenery either way.
    /// </summary>
    [field: Designed]
    public bool Continuous { get; set => Change(ref field, value); }

    /// <summary>
    /// False takes the body out of the simulation: its colliders meet nothing, its joints hold nothing, it keeps no velocity, and its
    /// transform is the game's to move. Its contacts end at the next step. True by default.
    /// </summary>
    [field: Designed]
    public bool Simulated { get; set => Change(ref field, value, halts: !value); } = true;

    /// <summary>
    /// Whether the transform glides between physics steps, up to one step behind, instead of jumping from one to the next. True by default.
    /// </summary>
    [field: Designed]
    public bool Interpolates { get; set; } = true;

    /// <summary>Units from the transform along its own axes. The middle of the solid colliders' area until it is set.</summary>
    public Vector2 CentreOfMass
    {
        get => chosenCentreOfMass ?? Settled()?.CentreOfMass ?? Vector2.Zero;
        set => Change(ref chosenCentreOfMass, float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : chosenCentreOfMass);
    }

    /// <summary>Units a second, in world axes. Zero for a body that is not dynamic, which ignores what it is given.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            if (Accepts(value.X, value.Y))
                Respeed(value, angularVelocity);
        }
    }

    /// <summary>Degrees a second, counter-clockwise when positive. Zero for a body that is not dynamic.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Accepts(value, 0))
                Respeed(velocity, FreezeRotation ? 0 : value);
        }
    }

    /// <summary>Where the body is drawn, in world units; z stays as it is. Setting it teleports the body.</summary>
    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = new(value.X, value.Y, Transform.Position.Z);
    }

    /// <summary>
    /// Degrees about z, counter-clockwise, as the body is drawn. While the simulation turns the body it runs on past a whole turn (720
    /// after two); after the game has written the transform it reads within ±180. Setting it turns the body at once.
    /// </summary>
    public float Rotation
    {
        get => Mover is { IsInWorld: true } mover && mover.IsShown ? mover.ShownAngle : Pose2D.AngleOf(Transform.Rotation);
        set => Transform.Rotation = Pose2D.Turn(value);
    }

    internal Mover? Mover { get; private set; }

    internal Vector2? ChosenCentreOfMass => chosenCentreOfMass;

    /// <summary>Whether any of its colliders touches, or overlaps as a trigger, a collider on one of those layers.</summary>
    public bool IsTouchingLayers(LayerMask layers) => Settled() is { } mover && mover.Simulation.Touches(this, layers);

    /// <summary>Whether any of its colliders touches, or overlaps as a trigger, that collider.</summary>
    public bool IsTouching(Collider2D other) => Settled() is { } mover && mover.Simulation.Touches(this, other);

    internal void Record(Vector2 linear, float angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable()
    {
        Mover = new Mover(this, Simulation.Current);
        RehomeColliders();
    }

    protected override void OnDisable()
    {
        Mover?.Remove();
        Mover = null;
        RehomeColliders();
        Halt();
    }

    private void Halt()
    {
        Record(Vector2.Zero, 0);
        TakePushes();
    }

    private void RehomeColliders()
    {
        foreach (var collider in GetAllInChildren<Collider2D>())
            collider.Invalidate();
    }

    private void Respeed(Vector2 linear, float angular)
    {
        Record(linear, angular);
        Mover?.IsVelocityStale = true;
    }

    private Mover? Settled()
    {
        Mover?.Simulation.Settle();
        return Mover;
    }

    private bool Accepts(float x, float y)
    {
        if (BodyKind != BodyKind.Dynamic || !Simulated || !float.IsFinite(x) || !float.IsFinite(y))
            return false;
        Mover?.Wake();
        return true;
    }

    private void Change<T>(ref T setting, T value, bool halts = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (halts)
            Halt();
        Mover?.InvalidateSettings();
    }
}
