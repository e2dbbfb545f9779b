namespace Vaulters.World;

/// <summary>The base of scenery that plays its clip again and again once a run has started, with a random pause before each pass.</summary>
public abstract class PassingScenery : GameplayStartListener
{
    /// <summary>What animated scenery calls its clip.</summary>
    public const string ClipName = "Anim";

    protected ClipPlayer Anim => field ??= Require<ClipPlayer>();

    /// <summary>The range of the seconds between passes, beyond the clip's own length.</summary>
    protected abstract (float Least, float Most) Pause { get; }

    public abstract void StartAnim();

    public override void HandleGameplayStart() => StartSequence(PassForEver());

    private IEnumerable<Wait> PassForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(Pause.Least, Pause.Most) + Anim.Default.Length);
            StartAnim();
        }
    }
}
