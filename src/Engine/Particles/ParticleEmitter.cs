namespace Vaulters.Engine.Particles;

/// <summary>Lets out particles around its object's forward axis, and moves and draws them. The object's scale scales the effect.</summary>
public sealed partial class ParticleEmitter : BatchedVisual
{
    /// <summary>Plays whenever its object becomes active.</summary>
    public bool playsAtStart = true;

    /// <summary>The tap: while it is off, rates and bursts give nothing, though the emitter plays on.</summary>
    public bool emitting = true;

    public bool loops = true;

    /// <summary>Seconds in one round.</summary>
    public float duration = 1;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles for each metre that the emitter moves.</summary>
    public float rateOverDistance;

    public Burst[] bursts = [];
    public int maxCount = 300;

    /// <summary>Destroys its object once it and the emitters below it have played out.</summary>
    public bool destroysWhenDone;

    public bool usesRealTime;

    /// <summary>Otherwise live particles move with the emitter.</summary>
    public bool inWorldSpace = true;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 area;

    /// <summary>Particles are born this far from the forward axis, on a ring.</summary>
    public Between radius;

    /// <summary>Degrees from the forward axis: 0 is a jet, (90, 90) a ring, (0, 180) a ball.</summary>
    public Between spread = (0, 25);

    /// <summary>Metres a second.</summary>
    public Between speed = 3;

    /// <summary>The share of the emitter's own velocity that particles set out with.</summary>
    public float inheritedVelocity;

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float gravity;

    /// <summary>How quickly speed is lost, per second.</summary>
    public float drag;

    /// <summary>Seconds.</summary>
    public Between lifetime = 1;

    /// <summary>Metres across.</summary>
    public Between size = 0.5f;

    /// <summary>The size at death over the size at birth.</summary>
    public float growth = 1;

    /// <summary>Degrees a second, either way round.</summary>
    public Between spin = (0, 60);

    public Colour startColour = Colour.White;

    /// <summary>When there are any, each particle takes one, multiplied by the start colour.</summary>
    public Colour[] palette = [];

    /// <summary>What a particle's colour has been multiplied by when it dies.</summary>
    public Colour endTint = Colour.White;

    /// <summary>The shares of its life over which a particle appears and fades.</summary>
    public float fadeIn = 0.05f;
    public float fadeOut = 0.6f;

    public ParticleForm form;

    /// <summary>One of the <see cref="Stamps"/>, say. Without one the form chooses.</summary>
    public Texture? texture;

    /// <summary>A streak is as long as the way it covers in this many seconds.</summary>
    public float stretch = 0.04f;

    private float roundTime;
    private bool isRunning;
    private bool hasLived;

    public ParticleEmitter() => Material = Material.Smoke;

    /// <summary>It is in a round, or particles of its last one are still alive.</summary>
    public bool IsPlaying => isRunning || Count > 0;

    /// <summary>Starts a round here and in the emitters below. A loop that is running just goes on.</summary>
    public void Play() => ForFamily(Transform, static emitter => emitter.Begin());

    /// <summary>Lets out no more, here and in the emitters below. Live particles fly on.</summary>
    public void Stop() => ForFamily(Transform, static emitter => emitter.isRunning = false);

    /// <summary>Removes the live particles, here and in the emitters below.</summary>
    public void Clear() => ForFamily(Transform, static emitter => emitter.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playsAtStart)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (isRunning, Count) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        var delta = usesRealTime ? Time.RealDelta : Time.Delta;
        if (IsPlaying && delta > 0)
        {
            hasLived = true;
            Move(delta);
            if (isRunning)
                RunRound(delta);
        }
        else if (destroysWhenDone && hasLived && !IsFamilyPlaying(Transform))
        {
            Owner.Destroy();
        }
    }

    private static void ForFamily(Transform parent, Action<ParticleEmitter> act)
    {
        if (parent.Get<ParticleEmitter>() is { } emitter)
            act(emitter);
        for (var i = 0; i < parent.Children.Count; i++)
            ForFamily(parent.Children[i], act);
    }

    private static bool IsFamilyPlaying(Transform parent)
    {
        var isPlaying = parent.Get<ParticleEmitter>() is { IsPlaying: true };
        for (var i = 0; !isPlaying && i < parent.Children.Count; i++)
            isPlaying = IsFamilyPlaying(parent.Children[i]);
        return isPlaying;
    }

    private void Begin()
    {
        if (!Owner.IsActive || (isRunning && loops))
            return;
        (isRunning, roundTime, lastPosition) = (true, 0, null);
    }

    private void RunRound(float delta)
    {
        Flow(delta);
        FireBursts(roundTime, roundTime += delta);
        if (roundTime < duration)
            return;

        isRunning = loops;
        roundTime = duration > 0 ? roundTime % duration : 0;
        if (loops)
            FireBursts(0, roundTime);
    }

    private void FireBursts(float from, float until)
    {
        foreach (var burst in bursts)
        {
            if (emitting && burst.Time >= from && burst.Time < until)
                Emit(burst.Count);
        }
    }
}
