/*
 * Checks the coin balance: how stored values in either preference key are read, and how adding and
 * spending stop at the limits of an unsigned 32-bit number.
 */
namespace Vaulters.Game.Tests.Economy;

public sealed class CoinTests : MainSceneTest
{
    /// <summary>
    /// A stored -1 is reinterpreted as unsigned and becomes 4294967295.
    /// </summary>
    [Theory]
    [InlineData("coinsValueString", "abc", 0u, "abc")]
    [InlineData("coinsValueString", "-5", 0u, "-5")]
    [InlineData("coinsValue", 500, 500u, "")]
    [InlineData("coinsValue", -1, uint.MaxValue, "4294967295")]
    public void Old_and_damaged_balances_are_read_without_being_overwritten(string key, object stored, uint balance, string text)
    {
        Store((key, stored));
        Open();

        Assert.Equal((balance, text), (Coins.coinValueFast, Preferences.GetString("coinsValueString")));
    }

    [Fact]
    public void The_balance_stops_at_both_ends_and_ignores_negative_amounts()
    {
        Store(("coinsValueString", "3"));
        Open();
        List<(uint, uint)> changes = [];
        // Subscribed after opening, so that only the calls below are recorded.
        CoinsManager.CoinsChangedEvent += (before, after) => changes.Add((before, after));

        Coins.AddCoins(-1, true, true);
        Coins.SpendCoins(-1);
        // Spending 10 of 3 stops at 0 instead of wrapping around.
        Coins.SpendCoins(10);
        Coins.AddCoins(5, false, false);
        Assert.Equal("0", Preferences.GetString("coinsValueString"));
        // Added to 5, this would wrap to 4 without the upper stop.
        Coins.AddCoins(uint.MaxValue, true, true);

        Assert.Equal([(3, 0), (0, 5), (5, uint.MaxValue)], changes);
        Assert.Contains(Logged, entry => entry.Message == "COINS VALUE ABOVE MIN! SET 0!");
        Assert.Contains("4,294,967,295", UiProbe.Texts());
    }
}
