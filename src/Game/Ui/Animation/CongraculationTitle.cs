namespace Vaulters.Ui;

/// <summary>A title that plays when a run ends, and whose further tweens are played in order.</summary>
public sealed class CongraculationTitle : Component
{
    public AnimatedObject? endGameAnim;
    public List<AnimatedObject> anims = [];

    private int currentIndex;

    /// <summary>Plays every tween up to and including that one which has not played yet.</summary>
    public void InvokeAnim(int index)
    {
        while (currentIndex <= index)
            anims[currentIndex++].Enable();
    }

    protected override void OnStart() => GameManager.Instance.OnGameplayStop += PlayEndGame;

    protected override void OnDestroy() => GameManager.InstanceOrNull?.OnGameplayStop -= PlayEndGame;

    private void PlayEndGame() => endGameAnim?.Enable();
}
