namespace Vaulters.World;

/// <summary>Shows one of its children, drawn at random.</summary>
public sealed class EnableRandomChild : Component
{
    /// <summary>Draws anew each time it is enabled, instead of once at the start.</summary>
    public bool shuffleOnEnable;

    public void EnableRandom() => Transform.ShowOnlyChild(Dice.Range(0, Transform.ChildCount));

    protected override void OnEnable()
    {
        if (shuffleOnEnable)
            EnableRandom();
    }

    protected override void OnStart()
    {
        if (!shuffleOnEnable)
            EnableRandom();
    }
}
