namespace Vaulters.Run;

/// <summary>Turns a trailer's wheel models with one wheel of the vehicle that pulls it.</summary>
public sealed class Trailer : Component
{
    public WheelCollider wheelToCopyRotation = null!;

    private (WheelCollider Wheel, Transform Model)[] wheels = [];

    protected override void OnStart() =>
        wheels = [.. GetAllInChildren<WheelCollider>().Select(wheel => (wheel, wheel.Transform.Children[VehicleWheel.ModelIndex]))];

    protected override void OnFrame()
    {
        var rotation = wheelToCopyRotation.Pose.Rotation;
        foreach (var (wheel, model) in wheels)
            model.SetPose(wheel.Pose.Position, rotation);
    }
}
