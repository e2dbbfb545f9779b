namespace Vaulters.World;

/// <summary>A figure or animal that starts moving after a random delay, and flies off with whatever knocks it loose.</summary>
public sealed class AnimationPlayer : RestlessProp
{
    /// <summary>When above 0, the share of the toucher's velocity that the prop takes.</summary>
    public float velocityMultiplier = -1;
    public float animSpeed = 1;
    /// <summary>Goes on playing random clips after the first.</summary>
    public bool doLoop;
    /// <summary>The range of the default clip's starting phase, from 0 to 1. Unused while its upper end is 0.</summary>
    public Vector2 cursorNormalizedTimeAtStart;
    /// <summary>The range of the seconds before the first clip.</summary>
    public Vector2 delatAtStart = new(0, 1.5f);
    public string defaultAnimName = PassingScenery.ClipName;

    protected override IEnumerable<Wait> Begin()
    {
        Enabled = false;
        if (cursorNormalizedTimeAtStart.Y != 0)
            Anim[defaultAnimName].NormalizedTime = Dice.Range(cursorNormalizedTimeAtStart.X, cursorNormalizedTimeAtStart.Y);

        Anim[defaultAnimName].Speed = animSpeed;
        yield return Wait.Seconds(Dice.Range(delatAtStart.X, delatAtStart.Y));

        if (!Anim.IsPlaying)
            PlayRandomAnim();

        Enabled = doLoop;
    }

    protected override void KnockedLoose(Body body, Collider toucher)
    {
        if (velocityMultiplier > 0 && toucher.GetInParents<Body>() is { } hitting)
            body.Velocity = hitting.Velocity * velocityMultiplier;
    }
}
