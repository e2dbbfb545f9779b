namespace Vaulters.World;

/// <summary>The base of components that follow the graphics quality. They go on listening while their object is hidden.</summary>
public abstract class QualityFollower : Component
{
    protected abstract void ApplyQuality(bool highQualityEnabled);

    protected override void OnStart()
    {
        QualityManager.QualityChangeEvent += ApplyQuality;
        ApplyQuality(QualityManager.Instance.HqEnabled);
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= ApplyQuality;
}
