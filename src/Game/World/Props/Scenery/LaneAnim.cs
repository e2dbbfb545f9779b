namespace Vaulters.World;

/// <summary>One mover of a <see cref="LanesAnim"/>. A marked body knocks it loose.</summary>
public sealed class LaneAnim : Component
{
    private const float Mass = 500;
    private const float ClipSpeed = 0.66f;
    private const float WaveLength = 12;
    private const float SecondsAfterClip = 0.1f;

    /// <summary>Its place in the wave, from 0 to 11: later ones start later, and further into their clip.</summary>
    public int waveID;

    private bool initialized;
    private bool firstPlay = true;

    public event Action<LaneAnim>? OnAnimEnd;

    private Playback Clip => Require<ClipPlayer>()[PassingScenery.ClipName];

    public void Init()
    {
        if (initialized)
            return;

        initialized = true;
        Require<Body>().Mass = Mass;
        Clip.Speed = ClipSpeed;
    }

    public void PlayAnim()
    {
        Init();
        Require<ClipPlayer>().Play();
        if (firstPlay)
            Clip.Time = Clip.Length * waveID / WaveLength;

        firstPlay = false;
        StartSequence(ReportEnd());
    }

    public void EnableRigid() => Require<Body>().IsKinematic = false;

    protected override void OnCreate() => Init();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.WakesProps)
            EnableRigid();
    }

    private IEnumerable<Wait> ReportEnd()
    {
        yield return Wait.Seconds(Clip.Length + SecondsAfterClip);
        OnAnimEnd?.Invoke(this);
    }
}
