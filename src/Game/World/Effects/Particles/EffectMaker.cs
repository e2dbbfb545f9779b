namespace Effects;

/// <summary>A pool of effects. When every effect of a kind is in use, a further one is not shown.</summary>
public sealed class EffectMaker : SceneSingleton<EffectMaker>
{
    public EffectSettings[] effects = [];

    private readonly List<Effect> effectsPool = [];

    public void Show(EffectTypeEnum effect, Vector3 position)
    {
        foreach (var pooled in effectsPool)
        {
            if (pooled.EffectType == effect && !pooled.IsUsed)
            {
                pooled.Show(position);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var settings in effects)
        {
            effectsPool.Add(settings.effect);
            for (var i = 1; i < settings.bufferCount; i++)
                effectsPool.Add(settings.effect.Owner.Clone(effects[0].effect.Transform.Parent).Require<Effect>());
        }
    }

    protected override void OnFrame()
    {
        foreach (var pooled in effectsPool)
            pooled.UpdateEffect();
    }

    /// <summary>An effect of the scene, and how many of it the pool holds.</summary>
    public sealed class EffectSettings
    {
        public Effect effect = null!;
        public int bufferCount = 1;
    }
}
