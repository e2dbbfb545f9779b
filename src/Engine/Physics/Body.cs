using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>
/// A rigid body, made of the colliders on its object and below it, down to the next body. Writing its transform teleports it.
/// A body below another moves by itself unless it is kinematic.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 0.001f;

    [Designed] private Vector3? chosenCentreOfMass;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Kilograms.</summary>
    [field: Designed]
    public float Mass { get; set => Change(ref field, float.IsFinite(value) ? MathF.Max(value, LeastMass) : field); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    [field: Designed]
    public float Drag { get; set; }

    /// <summary>The share of its angular velocity that the body loses in a second.</summary>
    [field: Designed]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    [field: Designed]
    public float MaxAngularSpeed { get; set; } = 7;

    [field: Designed]
    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>
    /// A kinematic body goes where its transform goes and pushes others aside, except the body that carries it.
    /// It reads zero velocity, and ignores forces and velocities given to it.
    /// </summary>
    [field: Designed]
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Halt();
            Change(ref field, value);
        }
    }

    /// <summary>The world axes along and about which the body cannot move.</summary>
    [field: Designed]
    public FrozenAxes Frozen
    {
        get;
        set
        {
            Change(ref field, value);
            Record(velocity, angularVelocity);
        }
    }

    /// <summary>
    /// Whether the transform glides between physics steps, up to one step behind, instead of jumping from one to the next.
    /// </summary>
    [field: Designed]
    public bool Interpolates { get; set; } = true;

    /// <summary>
    /// Looks ahead for contacts, so that even at great speed the body hits small moving things. Bodies with wheels or joints always do.
    /// No body passes through scenery, with or without it.
    /// </summary>
    [field: Designed]
    public bool Continuous { get; set; }

    /// <summary>Metres from the transform along its own axes, unscaled. The middle of the solid colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentreOfMass ?? Settled()?.CentreOfMass ?? Vector3.Zero;
        set => Change(ref chosenCentreOfMass, Limits.IsSane(value) ? value : chosenCentreOfMass);
    }

    /// <summary>Metres a second, in world axes.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (Accepts(value))
                Record(value, angularVelocity);
        }
    }

    /// <summary>Radians a second, about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Accepts(value))
                Record(velocity, value);
        }
    }

    /// <summary>Where the body is drawn. Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>How the body is drawn. Setting it turns the body at once.</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Whether the body has lain still for long enough to be left out of the simulation until something disturbs it.</summary>
    public bool IsAsleep => Mover is not { IsMoving: true };

    internal Mover? Mover { get; private set; }

    internal Vector3? ChosenCentreOfMass => chosenCentreOfMass;

    /// <summary>Moves the body without breaking its glide between steps: for small corrections made every frame.</summary>
    public void MoveTo(Vector3 position) => Nudge(new Pose(position, Rotation));

    /// <summary>Turns the body without breaking its glide between steps: for steering done every frame.</summary>
    public void TurnTo(Quaternion rotation) => Nudge(new Pose(Position, rotation));

    internal void Record(Vector3 linear, Vector3 angular)
    {
        velocity = linear * Frozen.FreePosition;
        angularVelocity = angular * Frozen.FreeRotation;
    }

    protected override void OnEnable()
    {
        Mover = new Mover(this, Simulation.Current);
        RehomeColliders();
    }

    protected override void OnDisable()
    {
        Mover?.Remove();
        Mover = null;
        Halt();
    }

    private void Halt()
    {
        Record(Vector3.Zero, Vector3.Zero);
        TakePushes();
    }

    private void Nudge(Pose target)
    {
        if (Settled() is { } mover)
            mover.Nudge(target);
        else
            target.WriteTo(Transform);
    }

    private void RehomeColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    private Mover? Settled()
    {
        Mover?.Simulation.Settle();
        return Mover;
    }

    private bool Accepts(Vector3 change)
    {
        if (IsKinematic || !change.IsAllFinite)
            return false;
        Mover?.Wake();
        return true;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Mover?.InvalidateSettings();
    }
}
