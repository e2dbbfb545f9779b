namespace Vaulters.World;

/// <summary>Keeps shadows short and sharp in the menus, and lets them reach far once the run starts.</summary>
public sealed class ShadowDistanceController : GameplayStartListener
{
    public float minShadowDistance = 80;
    public float maxShadowDistance = 250;

    public void HadleOnGameplayStart() => Quality.ShadowDistance = maxShadowDistance;

    public override void HandleGameplayStart() => HadleOnGameplayStart();

    protected override void OnStart()
    {
        Quality.ShadowDistance = minShadowDistance;
        base.OnStart();
    }
}
