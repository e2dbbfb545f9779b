using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>An enabled 2D body as the simulation has it. Changes to the body reach it lazily, before the next step or query.</summary>
internal sealed partial class Mover
{
    /// <summary>Square units. Keeps the inertia of a body without area from vanishing.</summary>
    private const float LeastSpread = 0.05f;

    private readonly List<Fixture> fixtures = [];
    private readonly Action onMoved;
    private bool areSettingsStale;

    /// <summary>Kilogram square units about the centre of mass.</summary>
    private float centralInertia;

    /// <summary>Whether gravity is ours to apply, for a scale that the library does not have.</summary>
    private bool isGravityOurs;

    public Mover(Body2D body, Simulation simulation)
    {
        (Body, Simulation) = (body, simulation);
        Rigid = simulation.World.CreateBody(bodyType: BodyType.Dynamic);
        Rigid.Tag = this;
        Rigid.Enabled = false;
        body.Transform.Moved += onMoved = OnMoved;
        simulation.Movers.Add(this);
        IsVelocityStale = true;
        InvalidatePose();
        InvalidateSettings();
    }

    public Body2D Body { get; }

    public Simulation Simulation { get; }

    /// <summary>The library's body, whose origin is the transform's.</summary>
    public LibraryBody Rigid { get; }

    public bool IsDynamic => Rigid.BodyType == BodyType.Dynamic;

    public bool IsInWorld => Rigid.Enabled;

    public bool IsRemoved { get; private set; }

    /// <summary>Set by the body when it is given a velocity, which the library takes before the next step.</summary>
    public bool IsVelocityStale { get; set; }

    public Vector2 CentreOfMass { get; private set; }

    public void Adopt(Fixture fixture)
    {
        fixtures.Add(fixture);
        InvalidateSettings();
    }

    public void Drop(Fixture fixture)
    {
        fixtures.Remove(fixture);
        InvalidateSettings();
    }

    public void Remove()
    {
        IsRemoved = true;
        Body.Transform.Moved -= onMoved;
        while (fixtures is [.., var fixture])
            fixture.Withdraw();
        Simulation.World.Remove(Rigid);
        Simulation.Movers.Remove(this);
    }

    public void Wake()
    {
        if (Rigid.Enabled)
            Rigid.Awake = true;
    }

    public void InvalidateSettings()
    {
        if (areSettingsStale || IsRemoved)
            return;

        areSettingsStale = true;
        Simulation.StaleSettings.Add(this);
    }

    public void RefreshSettings()
    {
        areSettingsStale = false;
        if (IsRemoved)
            return;

        var kind = Body.BodyKind switch
        {
            BodyKind.Kinematic => BodyType.Kinematic,
            BodyKind.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        if (Rigid.BodyType != kind)
        {
            // A kinematic body reaches its transform only by the end of a step: set free, it starts from where it is drawn.
            if (Rigid.BodyType == BodyType.Kinematic)
                Replace();
            Rigid.BodyType = kind;
            Rigid.LinearVelocity = default;
            Rigid.AngularVelocity = 0;
            IsVelocityStale = kind == BodyType.Dynamic;
        }

        var isInWorld = Body.Simulated && !IsParked;
        if (Rigid.Enabled != isInWorld)
        {
            // Back in the world, it starts from wherever the game has put it meanwhile.
            if (isInWorld)
                Replace();
            Rigid.Enabled = isInWorld;
        }

        Rigid.IsBullet = Body.Continuous;
        Rigid.FixedRotation = Body.FreezeRotation;
        Rigid.LinearDamping = Body.Drag;
        Rigid.AngularDamping = Body.AngularDrag;
        isGravityOurs = Body.UsesGravity && Body.GravityScale != 1;
        Rigid.IgnoreGravity = !Body.UsesGravity || isGravityOurs;
        Weigh();
        Wake();
    }

    /// <summary>Gives the body its mass, shared out over the solid colliders by their areas, and its inertia to match.</summary>
    private void Weigh()
    {
        if (!IsDynamic)
        {
            Rigid.ResetMassData();
            CentreOfMass = Body.ChosenCentreOfMass ?? Vector2.Zero;
            return;
        }

        Rigid.ResetMassData();
        var area = Rigid.Mass;
        var middle = Conversions2D.ToEngine(Rigid.LocalCenter);
        var spread = area > 0 ? (Rigid.Inertia - area * middle.LengthSquared()) / area : LeastSpread;
        if (area <= 0)
            middle = Vector2.Zero;

        CentreOfMass = Body.ChosenCentreOfMass ?? middle;
        var mass = Body.Mass;
        centralInertia = mass * (MathF.Max(spread, 0) + (CentreOfMass - middle).LengthSquared());
        if (!(centralInertia > 0))
            centralInertia = mass * LeastSpread;

        Rigid.Mass = mass;
        Rigid.LocalCenter = Conversions2D.ToLibrary(CentreOfMass);
        Rigid.Inertia = centralInertia + mass * CentreOfMass.LengthSquared();
    }
}
