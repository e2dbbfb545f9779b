namespace Vaulters.Run;

/// <summary>The base of components that act when a run starts. They listen from their own start until they are destroyed.</summary>
public abstract class GameplayStartListener : Component
{
    private GameManager? game;

    public abstract void HandleGameplayStart();

    protected override void OnStart()
    {
        game = GameManager.Instance;
        game.OnGameplayStart += HandleGameplayStart;
    }

    protected override void OnDestroy() => game?.OnGameplayStart -= HandleGameplayStart;
}
