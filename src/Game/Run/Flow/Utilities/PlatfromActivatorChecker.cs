namespace Vaulters.Run;

/// <summary>Runs every <see cref="PlatformActivator"/> of the scene at once.</summary>
public sealed class PlatfromActivatorChecker : Component
{
    protected override void OnStart()
    {
        foreach (var activator in Stage.FindAll<PlatformActivator>())
            activator.CheckActivation();
    }
}
