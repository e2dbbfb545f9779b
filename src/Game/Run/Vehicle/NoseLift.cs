namespace Vaulters.Run;

/// <summary>Holding in the air lifts the vehicle's nose, as far and as fast as the level allows; letting go drops it again.</summary>
internal sealed class NoseLift
{
    private bool isUsedInputAngularVelocity;
    private float inputAngularVelocitySpeed = 1;
    private float inputAngularVelocityLimit = 10;
    private float inputMaxRot = -1;

    /// <summary>The level lets the player lift the nose.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Sets only the body's pitch rate, in radians a second, and leaves its yaw and roll.</summary>
    public static void SetPitchRate(Body body, float radiansPerSecond) =>
        body.AngularVelocity = body.AngularVelocity with { X = radiansPerSecond };

    public void TakeSettings(LevelSelectController level)
    {
        IsEnabled = level.UseInputAngularVelocity;
        inputAngularVelocitySpeed = level.InputAngularVelocitySpeed;
        inputAngularVelocityLimit = level.InputAngularVelocityLimit;
        inputMaxRot = level.InputMaxRot;
    }

    public void Lift(Body body)
    {
        var rate = body.AngularVelocity.X;
        if (rate > -inputAngularVelocityLimit)
        {
            isUsedInputAngularVelocity = true;
            rate -= inputAngularVelocitySpeed;
        }

        var pitch = body.Rotation.Euler.X;
        SetPitchRate(body, pitch > 180 && pitch < inputMaxRot ? 0 : rate);
    }

    public void Drop(Body body, float fastest)
    {
        if (!isUsedInputAngularVelocity)
            return;

        isUsedInputAngularVelocity = false;
        SetPitchRate(body, Scalar.Clamp(inputAngularVelocitySpeed * 4, 0, fastest));
    }
}
