using nkast.Aether.Physics2D.Dynamics;

namespace Vaulters.Engine.Physics2D.Solver;

// The simulated pose, the transform that is drawn up to a step behind it, and the game's writing to that transform.
internal sealed partial class Mover
{
    /// <summary>Units in one step beyond which a kinematic body has been put somewhere else rather than moved there.</summary>
    private const float LongestGlide = 5;

    private Pose2D previous;
    private Pose2D current;
    private bool isPoseStale;
    private bool isPlaced;

    /// <summary>Whether the game has put it outside the world, so that it takes no part in it until it comes back.</summary>
    public bool IsParked { get; private set; }

    /// <summary>Whether the transform shows the simulation, untouched by the game since.</summary>
    public bool IsShown => !isPoseStale && IsDynamic;

    /// <summary>Degrees, running on past a turn, of the pose last written to the transform.</summary>
    public float ShownAngle { get; private set; }

    /// <summary>Whether the display must write this body's transform: a dynamic one that the simulation moves.</summary>
    public bool IsDrawn => IsDynamic && Rigid.Enabled && !IsRemoved;

    /// <summary>Takes over what the game has written to the transform.</summary>
    public void RefreshPose()
    {
        isPoseStale = false;
        if (IsRemoved)
            return;

        var written = Pose2D.Of(Body.Transform);
        if (IsParked == written.IsSane)
        {
            IsParked = !IsParked;
            InvalidateSettings();
            return;
        }

        written = written with { Angle = current.Nearest(written.Angle) };
        if (IsParked)
            return;
        if (isPlaced && Rigid.Enabled && Rigid.BodyType == BodyType.Kinematic)
            return; // It glides there in the next step.

        isPlaced = true;
        previous = current = written;
        ShownAngle = float.RadiansToDegrees(written.Angle);
        Rigid.SetTransform(Conversions2D.ToLibrary(written.Position), written.Angle);
        Wake();
    }

    /// <summary>Writes the pose that far through the last step, from 0 to 1, to a dynamic body's transform.</summary>
    public void Show(float blend)
    {
        var pose = blend < 1 && Body.Interpolates ? Pose2D.Blend(previous, current, blend) : current;
        ShownAngle = float.RadiansToDegrees(pose.Angle);
        var transform = Body.Transform;
        transform.SetPose(new Vector3(pose.Position, transform.Position.Z), Pose2D.Turn(ShownAngle));
        _ = transform.Version;
    }

    /// <summary>Sets a kinematic body moving so that it reaches its transform by the end of the step, or puts a static one there.</summary>
    private void Follow(float seconds)
    {
        var target = Pose2D.Of(Body.Transform);
        target = target with { Angle = current.Nearest(target.Angle) };
        if (target == current || !target.IsSane)
            return;

        if (Rigid.BodyType == BodyType.Static || Vector2.Distance(target.Position, current.Position) > LongestGlide)
        {
            Rigid.SetTransform(Conversions2D.ToLibrary(target.Position), target.Angle);
            previous = current = target;
            return;
        }

        var centreNow = current.Apply(CentreOfMass);
        var centreThen = target.Apply(CentreOfMass);
        Rigid.LinearVelocity = Conversions2D.ToLibrary((centreThen - centreNow) / seconds);
        Rigid.AngularVelocity = (target.Angle - current.Angle) / seconds;
        Rigid.Awake = true;
    }

    private void OnMoved()
    {
        if (Simulation.IsWriting)
            Simulation.Rewrite(this);
        else
            InvalidatePose();
    }

    /// <summary>Makes the body start again from its transform, wherever that is.</summary>
    private void Replace()
    {
        isPlaced = false;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (isPoseStale || IsRemoved)
            return;

        isPoseStale = true;
        Simulation.StalePoses.Add(this);
    }
}
