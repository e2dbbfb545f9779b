namespace Vaulters.Ui;

/// <summary>A marker that pops up after a moment, and is gone once the run is won.</summary>
public sealed class EnemyIndicator : Component
{
    private const float Delay = 1.5f;

    public AnimatedObject scale = null!;

    protected override void OnCreate() => StartSequence(PopUp());

    protected override void OnFrame()
    {
        if (GameManager.win)
            Owner.SetActive(false);
    }

    private IEnumerable<Wait> PopUp()
    {
        yield return Wait.Seconds(Delay);
        scale.Enable();
    }
}
