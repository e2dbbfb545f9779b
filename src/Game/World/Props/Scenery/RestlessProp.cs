namespace Vaulters.World;

/// <summary>The base of props that play random clips, as kinematic triggers, until a marked body knocks them loose.</summary>
public abstract class RestlessProp : Component
{
    public string[] animationsNames = [];

    private Piece piece;

    protected ClipPlayer Anim { get; private set; } = null!;

    public void PlayRandomAnim() => Anim.Play(Dice.Pick(animationsNames));

    /// <summary>Called once, when the prop is at rest and its clips can be reached.</summary>
    protected abstract IEnumerable<Wait> Begin();

    protected virtual void KnockedLoose(Body body, Collider toucher)
    {
    }

    protected override void OnStart()
    {
        Anim = GetInParents<ClipPlayer>() ?? throw new InvalidOperationException($"{this} has no {nameof(ClipPlayer)}.");
        piece = Piece.On(this);
        piece.Rest();
        StartSequence(Begin());
    }

    protected override void OnFrame()
    {
        if (!Anim.IsPlaying)
            PlayRandomAnim();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Anim is null || !other.WakesProps)
            return;

        // A start that is still pending would put the loose prop back on its path.
        StopAllSequences();
        Enabled = false;
        Anim.Stop();
        piece.LetLoose();
        if (piece.Body is { } body)
            KnockedLoose(body, other);
    }
}
