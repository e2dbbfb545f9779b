namespace Vaulters.Run;

// Rolling and turning by dragging, and lifting the nose by holding.
public sealed partial class RearWheelDrive
{
    private const float TurnNewtonsPerDegree = -200;
    private const float YawPerDegreeOfRoll = -0.5f;

    /// <summary>Rolling in the air also steers sideways; so it is from the second pass through the levels.</summary>
    [RunTime] public bool useTurnOnInput;

    private float mouseDownPosX;
    private bool useInputAngularVelocity;
    private bool isUsedInputAngularVelocity;
    private float inputAngularVelocitySpeed = 1;
    private float inputAngularVelocityLimit = 10;
    private float inputMaxRot = -1;

    /// <summary>Pixels that the pointer is held to the right of its press.</summary>
    public float currentMouseDelta { get; set; }

    /// <summary>The roll asked for, in degrees.</summary>
    public float targetInputRotation { get; private set; }

    public float targetInputRotationNorm => Scalar.Fraction(-inputRotationMinMax, inputRotationMinMax, targetInputRotation);

    public bool CanUseTurnOnInput => useTurnOnInput && useInputRotation;

    private bool CanRoll => useInputRotation && IsAfterJump && !AfterFirstHit;

    private void ReadRollInput()
    {
        if (!CanRoll)
            return;

        currentMouseDelta = Pointer.Position.X - mouseDownPosX;
        var roll = targetInputRotation - currentMouseDelta * (useTurnOnInput ? 1 : 0.5f) * Time.Delta;
        targetInputRotation = Scalar.Clamp(roll, -inputRotationMinMax, inputRotationMinMax);
    }

    private void RollInAir()
    {
        if (!CanRoll || !inputRotationTrans.Exists())
            return;

        if (useTurnOnInput)
            constantForce.OrNull()?.Force = Vector3.Right * targetInputRotation * TurnNewtonsPerDegree;

        var goal = Quaternion.FromEuler(0, useTurnOnInput ? targetInputRotation * YawPerDegreeOfRoll : 0, targetInputRotation);
        inputRotationTrans.LocalRotation = Quaternion.BlendArc(inputRotationTrans.LocalRotation, goal, Time.Delta * inputRotationSpeed);
    }

    private void SteerPitch()
    {
        if (!useInputAngularVelocity || firstHitDone || !allWheelsInAir)
            return;

        if (!addFlyingBoost)
            DropNose(fastest: 1);
        else if (InputGetMouseButtonUp())
            DropNose(fastest: 0.2f);
        else if (Pointer.IsHeld)
            LiftNose();
    }

    private void LiftNose()
    {
        var rate = Rigid.AngularVelocity.X;
        if (rate > -inputAngularVelocityLimit)
        {
            isUsedInputAngularVelocity = true;
            rate -= inputAngularVelocitySpeed;
        }

        var pitch = Rigid.Rotation.Euler.X;
        SetPitchRate(pitch > 180 && pitch < inputMaxRot ? 0 : rate);
    }

    private void DropNose(float fastest)
    {
        if (!isUsedInputAngularVelocity)
            return;

        isUsedInputAngularVelocity = false;
        SetPitchRate(Scalar.Clamp(inputAngularVelocitySpeed * 4, 0, fastest));
    }

    private void SetPitchRate(float radiansPerSecond) => Rigid.AngularVelocity = Rigid.AngularVelocity with { X = radiansPerSecond };
}
