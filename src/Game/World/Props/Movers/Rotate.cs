namespace Vaulters.World;

/// <summary>Spins its object steadily, or faster and slower as the screen is held.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 rotateSpeed;
    /// <summary>Multiplies the speed by one factor drawn from -1 to 1.</summary>
    public bool random;
    public bool disableIfLowQuality;
    /// <summary>Eases towards <see cref="rotateSpeedOnInputDown"/> while the screen is held, and back while it is not.</summary>
    public bool enableOnInput;
    public Vector3 rotateSpeedOnInputDown;
    /// <summary>Otherwise it spins on through slow motion and pauses.</summary>
    public bool useScaledTime;

    private Vector3 rotateSpeedOnInputUp;

    public void UpdateScriptEnabled(bool highQualityEnabled) => Enabled = highQualityEnabled;

    protected override void OnStart()
    {
        if (random)
            rotateSpeed *= Dice.Range(-1f, 1);

        rotateSpeedOnInputUp = rotateSpeed;
        if (!disableIfLowQuality)
            return;

        QualityManager.QualityChangeEvent += UpdateScriptEnabled;
        UpdateScriptEnabled(QualityManager.Instance.HqEnabled);
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= UpdateScriptEnabled;

    protected override void OnFrame()
    {
        if (enableOnInput)
            rotateSpeed = Vector3.Blend(rotateSpeed, Pointer.IsHeld ? rotateSpeedOnInputDown : rotateSpeedOnInputUp, Time.Delta);

        Transform.Rotate(rotateSpeed * (useScaledTime ? Time.Delta : Time.RealDelta));
    }
}
