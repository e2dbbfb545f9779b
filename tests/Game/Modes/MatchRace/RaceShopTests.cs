/*
 * Checks the vehicle shop of the match race: what a row shows, what buying costs and when the
 * badge is shown. Load builds the scene through LoadRace, adds the coin manager, panel and badge,
 * then pays in the coins. It has to run first in a test, because the panel and badge fields are
 * null until then. The tests read the speedboat's row through Boat, buy from it, and compare the
 * balance, the lock state and the badge.
 */
using UI.CarSelect;

namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class RaceShopTests : RaceTest
{
    private CarSelectPanel panel = null!;
    private CarShopBadge badge = null!;

    /// <summary>
    /// Looked up afresh on each use; Single throws unless exactly one button is for the speedboat.
    /// </summary>
    private CarSelectButton Boat => panel.carButtons.Single(button => button.carTypeEnum == CarTypeEnum.Speedboat);

    [Fact]
    public void The_shop_lists_the_race_vehicles_in_unlock_order_with_their_prices_and_the_boat_drawn_tall()
    {
        Load(coins: 0);
        BoardManager.Instance.ShowBoard(BoardManager.Board.carSelect);

        Assert.Equal([CarTypeEnum.Roadster, CarTypeEnum.Buggy, CarTypeEnum.Speedboat], panel.carButtons.Select(button => button.carTypeEnum));
        Assert.Equal("2,000", Boat.priceTexts[0].Text);
        // The speedboat is listed in carTypeEnumTall, so its row swaps the ordinary picture for
        // the tall one.
        Assert.Equal((false, true), (Boat.carImage.Enabled, Boat.carImageTall!.Enabled));
        Assert.Equal("locked", Contents(Boat));
    }

    [Fact]
    public void Buying_the_boat_for_coins_unlocks_it_and_the_badge_goes_once_nothing_more_can_be_bought()
    {
        Load(coins: 2500);
        Assert.True(badge.IsShown);

        Boat.BuyCarByCoins();

        Assert.Equal(500u, CoinsManager.Instance.coinValueFast);
        Assert.True(Race.IsCarUnlocked(CarTypeEnum.Speedboat));
        Assert.Equal("owned", Contents(Boat));
        Assert.False(badge.IsShown);
        Assert.Equal((int)CarTypeEnum.Speedboat, ChunkTypeController.LastUnlockedCarValue);
    }

    [Fact]
    public void Too_few_coins_leave_the_boat_locked()
    {
        // One coin short of BoatPrice, the highest balance that must still be refused.
        Load(coins: 1999);
        Boat.BuyCarByCoins();

        Assert.Equal(1999u, CoinsManager.Instance.coinValueFast);
        Assert.False(Race.IsCarUnlocked(CarTypeEnum.Speedboat));
        Assert.False(badge.IsShown);
    }

    /// <summary>
    /// Joins the names of the row's active children that carry no Graphic. The pictures and the
    /// price drop out, which leaves "locked" or "owned", whichever content is switched on.
    /// </summary>
    private static string Contents(Component row) => string.Join(' ', row.Transform.Children
        .Where(child => child.Owner.ActiveSelf && child.Get<Graphic>() is null)
        .Select(child => child.Owner.Name));

    /// <summary>The shop with that many coins at hand, its badge shown after the coins came.</summary>
    private void Load(uint coins)
    {
        LoadRace(extra: parts =>
        {
            var canvas = parts.Canvas;
            var added = canvas.AddRect("Added");
            canvas.Add(new CoinsManager { addCoinsAnim = added.Add(new HitPointAnim { txt = added.Add<TextWidget>() }) });
            var row = canvas.AddRect("Row");
            panel = canvas.Add(new CarSelectPanel
            {
                originButton = row.Add(new CarSelectButton
                {
                    button = row.Add<Button>(), carImage = row.AddRect("Picture").Add<Image>(), carImageTall = row.AddRect("Tall picture").Add<Image>(),
                    carTypeEnumTall = [CarTypeEnum.Speedboat], priceTexts = [row.AddRect("Price").Add<TextWidget>()],
                    lockedContent = row.AddRect("locked"), unlockedContent = row.AddRect("owned"),
                }),
            });
            badge = canvas.AddRect("Badge").Add(new CarShopBadge { badgeObjects = [canvas.AddRect("Dot")] });
        });
        CoinsManager.Instance.AddCoins(coins, true, false);
        badge.Owner.SetActive(false);
        badge.Owner.SetActive(true);
    }
}
