namespace Vaulters.Ui;

/// <summary>Shows how much of the flying boost is left.</summary>
public sealed class BoostBar : SceneSingleton<BoostBar>
{
    public Image barImage = null!;

    public void BarFillAmount(float fillAmount) => barImage.FillAmount = fillAmount;
}
