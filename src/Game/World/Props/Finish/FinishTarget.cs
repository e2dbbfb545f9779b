namespace Vaulters.World;

/// <summary>
/// Ends the run of whoever reaches it: a plain target bursts into pieces, a shredder pulls the vehicle in and flattens it.
/// </summary>
public sealed partial class FinishTarget : Component
{
    private const int LeastPoints = 1000;
    private const int MostPoints = 1500;

    /// <summary>A finish target has been reached in this run. All the level's targets share it.</summary>
    public static bool IsDone;

    public bool itsShredder;
    /// <summary>The intact model, shown until the hit.</summary>
    public SceneObject? wholeObject;
    /// <summary>A plain target needs it. Its children are the pieces, and its rotation is the camera's after the hit.</summary>
    public Transform? shatterParent;
    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = TriggerSound.UsualPitchRange;

    private Piece[] pieces = [];
    private bool canAddPoints = true;

    /// <summary>A plain target has been hit.</summary>
    public static event Action? OnFinishTriggerEvent;

    public void HitTarget(Body hitRigid)
    {
        if (IsDone)
            return;

        var piecesParent = shatterParent ?? throw new InvalidOperationException($"{this} has no {nameof(shatterParent)}.");
        Reach(hitRigid);
        Require<Collider>().Enabled = false;
        FrameCamera(hitRigid.Position, piecesParent.Rotation);
        Shattering.Show(wholeObject, piecesParent.Owner, broken: true);
        pieces.LetLoose();
        OnFinishTriggerEvent?.Invoke();
        Shattering.Blast(hitRigid);
    }

    /// <summary>Pays at most once.</summary>
    public void AddPoints(Body hitRigid)
    {
        if (!canAddPoints)
            return;

        canAddPoints = false;
        PointsManager.Instance.ShowHitNotification(hitRigid.Position, Dice.Range(LeastPoints, MostPoints + 1));
    }

    protected override void OnCreate()
    {
        IsDone = IsShredding = false;
        if (itsShredder)
            MakeHolders();

        if (!shatterParent.Exists())
            return;

        pieces = Piece.Under(shatterParent);
        Shattering.Show(wholeObject, shatterParent.Owner, broken: false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!itsShredder)
            BreakIfReached(other);
        else if (isShreddingEnabled)
            ShreddIt(other);
        else if (other.Vehicle is { } vehicle)
            ShreddIt(vehicle);
    }

    private static void FrameCamera(Vector3 position, Quaternion rotation)
    {
        CameraMove.Instance.SetFinishTargetCameraPos(position);
        CameraMove.Instance.SetFinishTargetCameraRot(rotation);
    }

    private void BreakIfReached(Collider other)
    {
        if (IsDone)
            return;

        if (other.Vehicle is { } vehicle)
        {
            HitTarget(vehicle.Rigid);
            vehicle.DoEndGame(false);
        }
        else if (other.MarkedBody is { } body)
        {
            HitTarget(body);
        }
    }

    private void Reach(Body hitRigid)
    {
        // The points come first: once a target is done, no more are paid.
        AddPoints(hitRigid);
        IsDone = true;
        LineCreator.RevertLastLinesAndCreateIt = false;
        TriggerSound.Play(clipsOnTrigger, clipsPitchRandom);
    }
}
