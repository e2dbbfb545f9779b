using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>An enabled body as the simulation has it. Changes to the body reach it lazily, before the next step or query.</summary>
internal sealed partial class Mover
{
    /// <summary>Square metres. Keeps the inertia of a tiny or bare body from vanishing.</summary>
    private const float LeastSpread = 0.0005f;

    /// <summary>Square metres. A slender limb with its true inertia spins faster than its joints can follow.</summary>
    private const float LimbSpread = 0.01f;

    private readonly List<Fixture> fixtures = [];
    private readonly Action onMoved;
    private bool areSettingsStale;

    /// <summary>The bulkiest solid collider.</summary>
    private Fixture? trunk;

    /// <summary>Metres from the centre of mass to the farthest solid point.</summary>
    private float reach;

    public Mover(Body body, Simulation simulation)
    {
        (Body, Simulation) = (body, simulation);
        Rigid = SolverSettings.CreateBody(simulation.World);
        Rigid.Tag = this;
        Rigid.MotionType = MotionType.Kinematic;
        Rigid.AffectedByGravity = false;
        body.Transform.Moved += onMoved = OnMoved;
        InvalidatePose();
        InvalidateSettings();
    }

    public Body Body { get; }

    public Simulation Simulation { get; }

    /// <summary>The library's body, which lies at the centre of mass.</summary>
    public RigidBody Rigid { get; }

    public bool IsDynamic { get; private set; }

    public bool IsRemoved { get; private set; }

    public Vector3 CentreOfMass { get; private set; }

    /// <summary>Its wheels, if it has ever had any.</summary>
    public Chassis? Chassis { get; private set; }

    /// <summary>The bodies that it is joined to.</summary>
    public List<Mover> Partners { get; } = [];

    /// <summary>Whether it is joined to the other body or carried by it. A carried body would shove its own carrier without end.</summary>
    public bool IsTiedTo(Mover other) => Partners.Contains(other) || (!IsDynamic && Carrier == other);

    public void Adopt(Fixture fixture)
    {
        fixtures.Add(fixture);
        if (fixture.Wheel is { } wheel)
            (Chassis ??= new(this)).Wheels.Add(wheel);
        InvalidateSettings();
    }

    public void Drop(Fixture fixture)
    {
        fixtures.Remove(fixture);
        if (fixture.Wheel is { } wheel)
            Chassis!.Wheels.Remove(wheel);
        InvalidateSettings();
    }

    public void Remove()
    {
        IsRemoved = true;
        Body.Transform.Moved -= onMoved;
        while (fixtures is [.., var fixture])
        {
            fixture.Withdraw();
            fixture.Invalidate();
        }

        Simulation.Remove(Rigid);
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

        var wasDynamic = IsDynamic;
        IsDynamic = !Body.IsKinematic && !IsParked;
        if (IsDynamic != wasDynamic)
        {
            Rigid.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
            Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        }

        var allowed = IsDynamic ? Body.Frozen.AllowedMotion : MotionAxes.All;
        if (Rigid.AllowedMotion != allowed)
            Rigid.AllowedMotion = allowed;

        Weigh();
        if (!IsParked)
            Rigid.Teleport(Pose.At(CentreOfMass));
        Wake();
    }

    /// <summary>Shares the mass out evenly over the solid colliders.</summary>
    private void Weigh()
    {
        var (volume, moment) = (0f, Vector3.Zero);
        trunk = null;
        foreach (var fixture in fixtures)
        {
            if (!fixture.IsSolid)
                continue;

            volume += fixture.Local.Volume;
            moment += fixture.Local.Core * fixture.Local.Volume;
            if (!(trunk?.Local.Volume >= fixture.Local.Volume))
                trunk = fixture;
        }

        var middle = volume > 0 ? moment / volume : Vector3.Zero;
        CentreOfMass = Body.ChosenCentreOfMass ?? middle;
        reach = 0;
        var spread = JSymmetricMatrix.Identity * (volume == 0 ? 0.5f : Partners.Count > 0 ? LimbSpread : LeastSpread);
        foreach (var fixture in fixtures)
        {
            if (!fixture.IsSolid)
                continue;

            fixture.MeasureFrom(CentreOfMass);
            reach = MathF.Max(reach, Vector3.Distance(fixture.Local.Centre, CentreOfMass) + fixture.Local.Extents.Length());
            if (volume > 0)
                spread += fixture.Local.SpreadAbout(middle) * (fixture.Local.Volume / volume);
        }

        Rigid.SetMassInertia((JSymmetricMatrix.Identity * spread.Trace() - spread) * Body.Mass, Body.Mass);
    }
}
