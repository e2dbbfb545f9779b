namespace Vaulters.Content.Kit;

/// <summary>Scenery casts its shadow in high quality only. What moves keeps its own, by which the player judges height.</summary>
public sealed class SceneryShadow : QualityFollower
{
    protected override void ApplyQuality(bool highQualityEnabled) => Require<MeshVisual>().castsShadow = highQualityEnabled;
}
