namespace Vaulters.World;

/// <summary>A grazing sheep. Each falls into its default clip at a moment of its own, so that a flock does not move in step.</summary>
public sealed class Sheep : RestlessProp
{
    private const float LongestStartDelay = 1.1f;

    protected override IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(Dice.Range(0, LongestStartDelay));
        Anim.Play();
    }
}
