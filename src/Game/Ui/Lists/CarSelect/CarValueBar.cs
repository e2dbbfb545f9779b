/*
 * Blends a progress into the range from minProgressBarValue to maxProgressBarValue, and gives the
 * same result to the bars and, as a percentage, to the texts.
 */
namespace UI.CarSelect;

/// <summary>Shows how one of a vehicle's values compares with the other vehicles'.</summary>
public sealed class CarValueBar : Component
{
    public float minProgressBarValue;
    public float maxProgressBarValue = 1;
    public Image[] progressBar = [];
    public TextWidget[] progressText = [];
    public ColorState[] coloredImages = [];

    /// <summary>
    /// With a range of 0.2 to 1, a progress of 0.5 fills 0.6 and reads as 60 percent with two
    /// decimals.
    /// </summary>
    public void RefreshBar(float progress)
    {
        var value = Scalar.Blend(minProgressBarValue, maxProgressBarValue, progress);
        foreach (var bar in progressBar)
            bar.FillAmount = value;
        progressText.SetText(value.ToString("P2", WidgetExtensions.ShownCulture));
    }

    public void RefreshState(bool state, bool rare)
    {
        foreach (var colours in coloredImages)
            colours.SetColor(state, rare);
    }
}
