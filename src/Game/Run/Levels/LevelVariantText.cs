/*
 * Rewrites the label when LevelVariants announces a variant; subscribing in OnCreate precedes that
 * announcement, raised in OnStart.
 */
using Utils.Localizations;

namespace Vaulters.Run;

/// <summary>The HUD label that counts the level's variants as targets.</summary>
public sealed class LevelVariantText : Component
{
    public TextWidget variantTxt = null!;

    /// <summary>
    /// The index is zero-based: 0 of 3 fills in 1 and 3.
    /// </summary>
    public void UpdateText(int currentVariant, int variantsCount) =>
        variantTxt.Text = LocalizeString.GetStringFormat("target_counter", "TARGET {0}/{1}", [$"{currentVariant + 1}", $"{variantsCount}"]);

    protected override void OnCreate() => LevelVariants.OnLevelVariantStart += UpdateText;

    /// <summary>
    /// The static event would otherwise keep calling this destroyed component.
    /// </summary>
    protected override void OnDestroy() => LevelVariants.OnLevelVariantStart -= UpdateText;
}
