namespace Vaulters.Content.Kit;

/// <summary>Puts the pieces of a mission's target in the place of its intact model when the mission is won.</summary>
public sealed class MissionWreck : Component
{
    public SceneObject intact = null!;
    public SceneObject pieces = null!;

    private LiveOpsManager? liveOps;

    protected override void OnStart()
    {
        liveOps = LiveOpsManager.Instance;
        liveOps.LevelWin += Break;
    }

    protected override void OnDestroy() => liveOps?.LevelWin -= Break;

    private void Break()
    {
        intact.SetActive(false);
        pieces.SetActive(true);
    }
}
