namespace Vaulters.World;

/// <summary>Distant scenery that travels with the driver, and so never comes nearer, until the level is won.</summary>
public sealed class SkyboxSphere : Component
{
    private Transform? target;

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            target = Stage.Find<RagdollController>()?.Target ?? Stage.Find<RearWheelDrive>()?.Transform;
            return;
        }

        Transform.Position = target.Position;
        if (GameManager.win)
            Enabled = false;
    }
}
