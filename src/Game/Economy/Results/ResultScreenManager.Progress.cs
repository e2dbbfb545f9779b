/*
 * Fills the next level's picture from the share of variants behind the player to the share after
 * this win. PrepareProgressButton sets the picture, empty, as the page opens, and
 * ShowVariantProgress runs the fill later as a step of the presentation.
 */
namespace Vaulters.Economy;

// In products whose levels have variants, the next-level button is the next level's picture, filling with each win.
public sealed partial class ResultScreenManager
{
    public bool useNextLevelProgressAnim;
    public Image? nextImageButton;
    public Image? nextImageButtonBackground;
    public TextWidget? nextImageText;

    /// <summary>Fill a second.</summary>
    public float nextImageButtonSpeed = 0.5f;

    private void PrepareProgressButton()
    {
        if (!useNextLevelProgressAnim)
            return;
        nextImageButton?.Sprite = Levels.GetNextLevelSprite;
        nextImageButtonBackground?.Sprite = Levels.GetNextLevelSprite;
        ShowProgress(0);
    }

    private IEnumerable<Wait> ShowVariantProgress()
    {
        var variants = LevelVariants.InstanceOrNull;
        // The count is a float, at least 1, so the shares below are fractions. Variant 1 of 4 goes
        // from 0.25 to 0.5, half a second at the default speed.
        var (played, count) = (variants?.CurrentVariant ?? 0, (float)Math.Max(variants?.VariantCount ?? 1, 1));
        var (progress, target) = (played / count, (played + 1) / count);
        ShowProgress(progress);
        nextLevelAnim?.Show();
        if (!skip)
            yield return Wait.Seconds(FinishTarget.IsDone ? PauseSeconds : 2 * PauseSeconds);

        // Unless the target is done, the picture keeps its starting fill.
        while (FinishTarget.IsDone && progress < target)
        {
            progress = Scalar.MoveTowards(progress, target, Time.Delta * nextImageButtonSpeed);
            ShowProgress(progress);
            yield return Wait.Frame;
        }
    }

    private void ShowProgress(float progress)
    {
        nextImageButton?.FillAmount = progress;
        nextImageText?.Text = $"{progress:P0}";
    }
}
