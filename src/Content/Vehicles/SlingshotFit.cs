namespace Vaulters.Content.Vehicles;

/// <summary>Moves the <see cref="Slingshot"/> back for a long vehicle, so that the pouch lies behind its tail.</summary>
public sealed class SlingshotFit : Component
{
    /// <summary>Metres behind a vehicle's origin that the pouch leaves free.</summary>
    public float room;

    private RearWheelDrive? fitted;
    private float setBack;

    protected override void OnFrame()
    {
        if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { } vehicle || ReferenceEquals(vehicle, fitted))
            return;

        fitted = vehicle;
        var needed = MathF.Max(0, TailOf(vehicle) - room);
        Transform.Position += Vector3.Back * (needed - setBack);
        setBack = needed;
    }

    private static float TailOf(RearWheelDrive vehicle) =>
        vehicle.Transform.Position.Z - vehicle.GetAllInChildren<MeshVisual>().Min(visual => visual.Bounds.Min.Z);
}
