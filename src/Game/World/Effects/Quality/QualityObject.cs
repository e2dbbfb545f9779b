namespace Vaulters.World;

/// <summary>Shows an object, or only its visual, in one of the two qualities.</summary>
public sealed class QualityObject : QualityFollower
{
    public bool affectOnRendererInsteadOfObject;
    public bool enableOnlyIfHQ = true;
    /// <summary>Wins over <see cref="enableOnlyIfHQ"/>.</summary>
    public bool enableOnlyIfLQ;

    public void UpdateObjectActive(bool highQualityEnabled)
    {
        if (!enableOnlyIfHQ && !enableOnlyIfLQ)
            return;

        var isShown = highQualityEnabled != enableOnlyIfLQ;
        if (affectOnRendererInsteadOfObject)
            Require<Visual>().Enabled = isShown;
        else
            Owner.SetActive(isShown);
    }

    protected override void ApplyQuality(bool highQualityEnabled) => UpdateObjectActive(highQualityEnabled);
}
