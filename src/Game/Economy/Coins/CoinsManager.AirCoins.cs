/*
 * Counts coins and shows the sum with a plus sign. AddAirCoins slides the counter in, raises the
 * sum and rewrites the text. Both slides go through SlideAirCoins, where airCoinsShowed keeps the
 * same one from playing twice running.
 */
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Economy;

// The counter of coins collected in flight. It only shows them: they reach the balance through the result page.
public sealed partial class CoinsManager
{
    private const float AirCoinVolume = 0.6f;

    public AnimatedObject? airCoinsInAnim;
    public AnimatedObject? airCoinsAddAnim;
    public TextWidget? airCoinsTxt;

    private bool airCoinsShowed;

    /// <summary>
    /// Hiding the counter leaves this sum as it is.
    /// </summary>
    public int AirCoinsValue { get; private set; }

    public void AddAirCoins(int coins)
    {
        // Without the text widget the coins aren't counted either.
        if (!airCoinsTxt.Exists())
            return;

        ShowAirCoins();
        airCoinsAddAnim?.Enable();
        AirCoinsValue += coins;
        WriteAirCoins();
        // Silent until AttemptsCounter reaches 2.
        if (GameManager.Instance.AttemptsCounter > 1 && DebugController.IsHudEnabled)
            SfxManager.Instance.PlaySound(ClipType.pickupCoinShort, AirCoinVolume, pitch: 1);
    }

    public void ShowAirCoins() => SlideAirCoins(shown: true);

    public void HideAirCoins() => SlideAirCoins(shown: false);

    private void SlideAirCoins(bool shown)
    {
        if (!airCoinsTxt.Exists() || airCoinsShowed == shown)
            return;
        airCoinsShowed = shown;
        airCoinsInAnim?.Enable(revers: !shown);
    }

    private void WriteAirCoins() => airCoinsTxt?.Text = $"+{AirCoinsValue.Grouped()}";
}
