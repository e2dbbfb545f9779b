namespace Vaulters.Engine.Physics.Solver;

// The simulated pose, the transform that is drawn up to a step behind it, and the game's writing to that transform.
internal sealed partial class Mover
{
    // Giving a transform a new parent rounds its world pose by less than these.
    private const float UnmovedMetres = 0.0005f;
    private const float UnturnedChord = 1e-5f;

    private Pose previous;
    private Pose shown;
    private bool isPoseStale;
    private bool isRewound;

    /// <summary>Where the body's transform is in the simulation.</summary>
    public Pose Pose { get; private set; }

    /// <summary>The way it came in the last step.</summary>
    public Vector3 Stride => Pose.Position - previous.Position;

    /// <summary>Whether it lies outside the world, and so takes no part in it.</summary>
    public bool IsParked { get; private set; } = true;

    /// <summary>Whether it waits for the <see cref="Display"/> to write its transform.</summary>
    public bool IsQueued { get; set; }

    /// <summary>The nearest dynamic body above it.</summary>
    private Mover? Carrier
    {
        get
        {
            for (var above = Body.Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Body>()?.Mover is { IsDynamic: true } carrier)
                    return carrier;
            }

            return null;
        }
    }

    /// <summary>Takes over what the game has written to the transform. What it left alone keeps its simulated value.</summary>
    public void RefreshPose()
    {
        isPoseStale = false;
        if (IsRemoved)
            return;

        var written = Pose.Of(Body.Transform);
        var isMoved = IsParked || !(Vector3.Distance(written.Position, shown.Position) < UnmovedMetres);
        var turn = MathF.Min((written.Rotation - shown.Rotation).Length(), (written.Rotation + shown.Rotation).Length());
        var isTurned = IsParked || !(turn < UnturnedChord);

        // A carried body is drawn behind with its carrier. Shifting its seat must not lose that lead, or it would stall when set free.
        var keepsLead = !IsParked && !IsDynamic && Vector3.Distance(written.Position, shown.Position) < Limits.LongestGlide;
        var drawnAt = shown.Position;
        (Pose, previous, shown) = (Overwrite(Pose), Overwrite(previous), Overwrite(shown));

        if (IsParked == written.IsSane)
        {
            IsParked = !IsParked;
            InvalidateSettings();

            // Before its colliders join it, or those of a whole level would first be piled up at the origin.
            if (!IsParked)
                Rigid.Teleport(Pose.At(CentreOfMass));
        }
        else if ((isMoved || isTurned) && !IsParked)
        {
            Relocate();
        }

        Pose Overwrite(Pose old) => new(
            !isMoved ? old.Position : keepsLead ? written.Position + (old.Position - drawnAt) : written.Position,
            isTurned ? written.Rotation : old.Rotation);
    }

    /// <summary>Takes the drawn pose to a target, and the simulated one by as much.</summary>
    public void Nudge(Pose target)
    {
        if (IsDynamic && target.IsSane)
        {
            var (shift, turn) = (target.Position - shown.Position, target.Rotation * Quaternion.Conjugate(shown.Rotation));
            Pose = new(Pose.Position + shift, Quaternion.Normalize(turn * Pose.Rotation));
            previous = new(previous.Position + shift, Quaternion.Normalize(turn * previous.Rotation));
            shown = target;
            Relocate();
        }

        target.WriteTo(Body.Transform);
    }

    /// <summary>Takes the body, and all that is joined to it, back to where it was part of the way through the last step.</summary>
    public void Rewind(float fraction)
    {
        if (isRewound || !IsDynamic || IsRemoved)
            return;

        isRewound = true;
        Pose = Pose.Blend(previous, Pose, fraction);
        Relocate();
        FollowWithFixtures();
        foreach (var partner in Partners)
            partner.Rewind(fraction);
    }

    /// <summary>
    /// Brings transform and simulation together, with <paramref name="blend"/> running from the last step's start to its end.
    /// </summary>
    public void Show(float blend)
    {
        if (IsDynamic)
            (blend < 1 && Body.Interpolates && previous != Pose ? Pose.Blend(previous, Pose, blend) : Pose).WriteTo(Body.Transform);
        shown = Pose.Of(Body.Transform);
        if (IsDynamic || IsParked || blend < 1 || shown == Pose || !shown.IsSane)
            return;

        // A kinematic body has been carried here.
        Pose = shown;
        FollowWithFixtures();
        Wake();
    }

    private void Relocate()
    {
        if (IsDynamic)
        {
            Rigid.WakeNeighbours();
            Rigid.Teleport(Pose.At(CentreOfMass));
        }

        Wake();
    }

    private void FollowWithFixtures()
    {
        foreach (var fixture in fixtures)
            fixture.Follow(isGliding: true);
    }

    private void OnMoved()
    {
        if (Simulation.Display.IsWriting)
            Simulation.Display.Queue(this);
        else
            InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        Simulation.StalePoses.Add(this);
    }
}
