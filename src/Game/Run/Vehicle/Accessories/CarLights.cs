namespace Vaulters.Run;

/// <summary>The vehicle's lamps, lit for the run on levels that are dark enough, at high quality.</summary>
public sealed class CarLights : GameplayStartListener
{
    public override void HandleGameplayStart()
    {
        var isLit = LevelSelectController.Instance.IsCarLightsEnabled && QualityManager.Instance.HqEnabled;
        Owner.SetActive(isLit);
        if (!isLit)
            Transform.SetParent(null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Owner.SetActive(false);
    }
}
