namespace Vaulters.Run;

// Rolling and turning by dragging, and lifting the nose by holding.
public sealed partial class RearWheelDrive
{
    private const float TurnNewtonsPerDegree = -200;
    private const float YawPerDegreeOfRoll = -0.5f;

    /// <summary>Rolling in the air also steers sideways; so it is from the second pass through the levels.</summary>
    [RunTime] public bool useTurnOnInput;

    private readonly NoseLift nose = new();
    private float mouseDownPosX;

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
        if (!nose.IsEnabled || firstHitDone || !allWheelsInAir)
            return;

        if (!addFlyingBoost)
            nose.Drop(Rigid, fastest: 1);
        else if (InputGetMouseButtonUp())
            nose.Drop(Rigid, fastest: 0.2f);
        else if (Pointer.IsHeld)
            nose.Lift(Rigid);
    }
}
