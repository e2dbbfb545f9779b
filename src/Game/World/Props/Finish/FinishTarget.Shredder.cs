/*
 * Pulls in the vehicle, then up to 20 objects that follow it, towards an end point while
 * flattening them along Z. Capture parents each one to a holder that MakeHolders created
 * beforehand, and OnFrame moves and scales the holders still marked as pulling. The vehicle must
 * come first: its capture sets isShreddingEnabled, without which neither the Collider overload nor
 * OnFrame does anything.
 */
namespace Vaulters.World;

public sealed partial class FinishTarget
{
    /// <summary>One holder for the vehicle, and the rest for whatever falls in after it.</summary>
    private const int shredderObjectCount = 21;
    private const int VehicleSlot = 0;
    private const float ArrivalDistance = 0.5f;
    private const float ArrivalThickness = 0.05f;

    private static readonly Vector3 shredderEndScale = new(1, 1, 0.15f);

    /// <summary>A shredder is still pulling the vehicle in.</summary>
    public static bool IsShredding;

    /// <summary>Where shredded things travel to. A shredder needs it, under the same parent as itself.</summary>
    public Transform? shredderEndPosition;
    public bool playShredderLoopClip;
    /// <summary>The rate of the pull along each axis, per second.</summary>
    public Vector3 shredderPosSpeed = new(0.4f, 0.4f, 2);
    public float shredderScaleSpeed = 0.4f;

    private readonly bool[] isShreddingParent = new bool[shredderObjectCount];
    private Transform[] shredderParents = [];
    private int currentShreddingCount = VehicleSlot + 1;
    private bool isShreddingEnabled;

    private Transform End => shredderEndPosition ?? throw new InvalidOperationException($"{this} has no {nameof(shredderEndPosition)}.");

    public void ShreddIt(RearWheelDrive vehicle)
    {
        if (IsDone)
            return;

        Reach(vehicle.Rigid);
        IsShredding = isShreddingEnabled = true;
        if (playShredderLoopClip)
            SfxManager.Instance.PlaySoundLoop(SfxManager.ClipType.shredderLoop);

        var holder = Capture(vehicle.Transform, VehicleSlot);
        FrameCamera(holder.Position, holder.Rotation);
        vehicle.PrepareForShredd(End.Position, End.Rotation);
        vehicle.DoEndGame(false);
    }

    /// <summary>Takes a further object in, once the vehicle has been captured and while there are holders left.</summary>
    public void ShreddIt(Collider collider)
    {
        if (!isShreddingEnabled || currentShreddingCount >= shredderObjectCount || !collider.Enabled)
            return;

        SfxManager.Instance.PlaySoundIfCan(SfxManager.ClipType.shredderHit1, 1, 1);
        if (collider.Get<Body>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (true, false);

        // The stay callback keeps offering the same collider; once disabled, it fails the check
        // above and cannot use up a second holder.
        collider.Enabled = false;
        Capture(collider.Transform, currentShreddingCount++);
    }

    protected override void OnTriggerStayed(Collider other) => ShreddIt(other);

    protected override void OnFrame()
    {
        if (!isShreddingEnabled)
            return;

        for (var slot = 0; slot < shredderParents.Length; slot++)
            isShreddingParent[slot] = isShreddingParent[slot] && !PullHasArrived(shredderParents[slot]);

        // Can only clear the flag, and looks at the vehicle's holder alone, so other holders may
        // still be moving when it drops.
        IsShredding &= isShreddingParent[VehicleSlot];
    }

    private void MakeHolders() =>
        shredderParents = [.. Enumerable.Range(0, shredderObjectCount).Select(_ => new SceneObject("Holder", Owner.Parent).Transform)];

    private Transform Capture(Transform captive, int slot)
    {
        var holder = shredderParents[slot];
        // The holder goes to the captive first, so zeroing the captive's local position after
        // parenting leaves it where it was.
        holder.Position = captive.Position;
        captive.SetParent(holder);
        captive.LocalPosition = Vector3.Zero;
        isShreddingParent[slot] = true;
        return holder;
    }

    private bool PullHasArrived(Transform holder)
    {
        // The share of the remaining gap closed this frame, capped at 1 so that a long frame
        // cannot overshoot. At 0.02 s the default speeds give 0.008, 0.008 and 0.04.
        var pull = Vector3.Clamp(shredderPosSpeed * Time.Delta, Vector3.Zero, Vector3.One);
        holder.LocalPosition += (End.LocalPosition - holder.LocalPosition) * pull;
        holder.LocalScale = Vector3.Blend(holder.LocalScale, shredderEndScale, shredderScaleSpeed * Time.Delta);
        // Both must hold: less than 0.5 from the end, and a Z scale below about 0.15 + 0.05 = 0.2.
        return Vector3.Distance(holder.LocalPosition, End.LocalPosition) < ArrivalDistance
            && holder.LocalScale.Z - shredderEndScale.Z < ArrivalThickness;
    }
}
