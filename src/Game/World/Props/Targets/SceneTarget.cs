namespace Vaulters.World;

/// <summary>The target that wins the level: at the first touch of the vehicle or the driver it falls to pieces.</summary>
public sealed class SceneTarget : Component
{
    /// <summary>The end point to report instead of the target's own position.</summary>
    public Transform? overrideEndPos;
    /// <summary>Its children are the pieces.</summary>
    public Transform? shatterParent;
    /// <summary>Their children join the pieces at the start.</summary>
    public List<Transform> shatterHelperParents = [];
    /// <summary>The pieces are seen, at rest, before the hit.</summary>
    public bool dontDisableShatterParent;
    /// <summary>In low quality the pieces are not let loose.</summary>
    public bool disableShutterIfLQ;
    /// <summary>Multiplies the velocity of what hit it by <see cref="clampVelocityFactor"/>.</summary>
    public bool clampRigidVelocity;
    public Vector3 clampVelocityFactor = new(0.5f, 0, 0.5f);

    private Piece[] pieces = [];
    private bool hitted;

    /// <summary>Raised with the object of the body that won.</summary>
    public event Action<SceneObject>? sceneWinEvent;

    public Vector3 EndPos => (overrideEndPos.OrNull() ?? Transform).Position;

    private static bool IsVehicleCentred => Variants.Current.IsVehicleCentred;

    public void HitTarget(Body hitRigid)
    {
        if (hitted)
            return;

        hitted = true;
        ShowIntact(false);
        Get<Collider>()?.Enabled = false;
        if (!disableShutterIfLQ || QualityManager.Instance.HqEnabled)
            Shatter();

        if (NewCarCounterManager.Instance.CarScript?.SceneWin() == true)
        {
            GameManager.Instance.AttemptsPerLevel = 0;
            GameManager.win = true;
            sceneWinEvent?.Invoke(hitRigid.Owner);
        }

        ClearUpVelocity(hitRigid);
    }

    public void ClearUpVelocity(Body? rigid)
    {
        if (clampRigidVelocity && rigid.Exists())
            rigid.Velocity *= clampVelocityFactor;
    }

    protected override void OnStart()
    {
        if (shatterParent.Exists())
            GatherPieces(shatterParent);

        ShowIntact(true);
    }

    protected override void OnTriggerEntered(Collider other) => Touch(other);

    protected override void OnContactBegan(Contact contact) => Touch(contact.Other);

    private static Body? DriverBody(Collider other) =>
        other.GetInParents<RagdollController>()?.ragdollMainRigid ?? other.GetInParents<RagdollSoundController>()?.Get<Body>();

    private void Touch(Collider other)
    {
        if (!hitted && (other.Vehicle?.Rigid ?? (IsVehicleCentred ? null : DriverBody(other))) is { } hitRigid)
            HitTarget(hitRigid);
    }

    private void GatherPieces(Transform parent)
    {
        foreach (var piece in shatterHelperParents.SelectMany(helper => helper.Children).ToList())
            piece.SetParent(parent);

        pieces = Piece.Under(parent);
        if (dontDisableShatterParent)
            Array.ForEach(pieces, piece => piece.Rest());
        else
            parent.Owner.SetActive(false);
    }

    private void Shatter()
    {
        if (!shatterParent.Exists())
            return;

        shatterParent.SetParent(null);
        shatterParent.Owner.SetActive(true);
        if (!IsVehicleCentred)
            pieces.LetLoose();
    }

    private void ShowIntact(bool shown)
    {
        if (Get<Visual>() is { } visual)
            visual.Enabled = shown;
        else
            Owner.SetActive(shown);
    }
}
