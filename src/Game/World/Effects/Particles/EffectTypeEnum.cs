namespace Effects;

/// <summary>The kinds of pooled <see cref="Effect"/>.</summary>
public enum EffectTypeEnum
{
    WaterSplash,

    /// <summary>The number of kinds; never one itself.</summary>
    LENGTH,
}
