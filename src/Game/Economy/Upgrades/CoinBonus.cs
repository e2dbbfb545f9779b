namespace Vaulters.Economy;

/// <summary>The coin bonus bought in whichever upgrade shop this product has.</summary>
public static class CoinBonus
{
    public static float Multiplier => Variants.Current.IsSideView
        ? Car2DParameters.Instance.GetCurrentCoinMultiplier(-1)
        : CarParameterManager.Instance.GetCurrentCoinMultiplier();
}
