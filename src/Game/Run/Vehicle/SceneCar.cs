namespace Vaulters.Run;

/// <summary>A plain wheeled car without an engine: it rolls or brakes, and shows its speed on the speedometer.</summary>
public sealed class SceneCar : Component
{
    /// <summary>Ten times this is the brake torque.</summary>
    public float maxAngle = 30;
    /// <summary>A wheel's model, copied under every wheel.</summary>
    public SceneObject? wheelShape;
    public bool brakin;

    private List<WheelCollider> wheels = [];
    private Body rigid = null!;

    /// <summary>Metres a second along the car's own forward axis; negative while it rolls backwards.</summary>
    public float currentForwardSpeed { get; private set; }

    public void SetParameters(CarParameterManager.CarParameters parameters) => wheels.ForEach(wheel => wheel.ApplyUpgrades(parameters));

    protected override void OnStart()
    {
        rigid = Require<Body>();
        wheels = GetAllInChildren<WheelCollider>();
        foreach (var wheel in wheels)
            wheelShape.OrNull()?.Clone(wheel.Transform).Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        currentForwardSpeed = Transform.DirectionToLocal(rigid.Velocity).Z;
        Speedometer.InstanceOrNull?.SetSpeed(currentForwardSpeed * RearWheelDrive.KilometresPerHour);
        foreach (var wheel in wheels)
        {
            if (wheel.Transform.LocalPosition.Z > 0)
                wheel.SteerAngle = 0;
            if (wheel.Transform.LocalPosition.Z < 0)
                wheel.MotorTorque = 0;
            wheel.BrakeTorque = brakin ? RearWheelDrive.BrakeTorquePerDegree * maxAngle : 0;

            if (wheelShape.Exists())
                wheel.Transform.Children[0].SetPose(wheel.Pose.Position, wheel.Pose.Rotation);
        }
    }
}
