namespace Vaulters.World;

/// <summary>Sits on a scene target that has a villain built in, and makes him reel when the driver breaks it.</summary>
public sealed class VillainTrigger : VillainReaction
{
    public ClipPlayer? targetAnim;

    protected override void OnStart() => Get<SceneTarget>()?.sceneWinEvent += HandleWin;

    private void HandleWin(SceneObject hero)
    {
        if (hero.GetInParents<RagdollController>().Exists())
            React(targetAnim, UsualParticleScale);
    }
}
