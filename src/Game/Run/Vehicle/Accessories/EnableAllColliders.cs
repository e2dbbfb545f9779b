namespace Vaulters.Run;

/// <summary>
/// Loose cargo: the bodies below this object. They lie free from the start, or are held until the vehicle noses up or jumps.
/// </summary>
public sealed class EnableAllColliders : Component
{
    /// <summary>The tag of whatever has paid its hit points, or never pays any.</summary>
    public const string hitPointAddedTag = "hitPointAdded";

    private static readonly List<Collider> CargoColliders = [];

    /// <summary>Holds the cargo fast until the jump, or until the vehicle tilts nose-up on the ramp.</summary>
    public bool useAdditionalVehicleEvents;
    /// <summary>The least and most of the vehicle's velocity that a piece leaves with.</summary>
    public Vector2 addVelocityMinMaxRandom = new(0.75f, 1);

    private readonly List<(Body Body, Collider Collider, float VelocityShare)> pieces = [];
    private RearWheelDrive? vehicleScript;
    private bool isRigidEnabled;
    private bool checkVehicleRotation;

    public static bool IsContainsCollider(Collider collider) => CargoColliders.Contains(collider);

    public static bool IsContainsCollider(IEnumerable<Collider> collidersTab) => collidersTab.Any(IsContainsCollider);

    public static void AddColliders(IEnumerable<Collider> collidersTab) => CargoColliders.AddRange(collidersTab);

    public static void ClearColliders() => CargoColliders.Clear();

    public void EnableRigids()
    {
        if (isRigidEnabled || !vehicleScript.Exists())
            return;

        isRigidEnabled = true;
        LeaveVehicle();
        foreach (var (body, collider, velocityShare) in pieces)
        {
            body.ReleaseFrom(vehicleScript.Rigid, velocityShare, Dice.Range(0.9f, 1.1f));
            collider.Enabled = true;
        }
    }

    protected override void OnCreate()
    {
        vehicleScript = GetInParents<RearWheelDrive>();
        if (!useAdditionalVehicleEvents)
            LeaveVehicle();

        foreach (var body in GetAllInChildren<Body>())
        {
            body.Owner.Tag = hitPointAddedTag;
            pieces.Add((body, body.Require<Collider>(), Dice.Range(addVelocityMinMaxRandom.X, addVelocityMinMaxRandom.Y)));
        }

        AddColliders(pieces.Select(piece => piece.Collider));
        if (!useAdditionalVehicleEvents || !vehicleScript.Exists())
            return;

        foreach (var (body, collider, _) in pieces)
            (body.IsKinematic, collider.Enabled) = (true, false);
        RearWheelDrive.AdditionalEvents.OnParametersSetEvent += OnParametersSetEvent;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent += EnableRigids;
    }

    protected override void OnDestroy()
    {
        ClearColliders();
        RearWheelDrive.AdditionalEvents.OnParametersSetEvent -= OnParametersSetEvent;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent -= EnableRigids;
    }

    protected override void OnFrame()
    {
        if (checkVehicleRotation && vehicleScript.OrNull()?.Transform.Euler.X is >= 270 and <= 358)
            EnableRigids();
    }

    private void OnParametersSetEvent() => checkVehicleRotation = true;

    private void LeaveVehicle() => Transform.SetParent(vehicleScript?.Transform.Parent);
}
