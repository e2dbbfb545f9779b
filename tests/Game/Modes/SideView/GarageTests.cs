/*
 * Checks buying and choosing a car in the side-view garage, and then the list of cars on offer.
 * The garage rules are tried with three made-up prices and saved preferences, which connect the
 * coins, the owned cars and the selection. The listed cars are compared with one another and then
 * built one at a time on flat ground to see that they stand.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The side-view garage and the cars it sells.</summary>
public sealed class GarageTests : EngineTest
{
    [Fact]
    public void A_car_is_bought_once_the_coins_cover_it_and_a_stored_car_not_owned_drives_the_first_even_before_the_garage_is_there()
    {
        Stage.Register(GameManager.MainScene, () => { });
        // Saved before the coins manager is made, which then starts with these 300 coins.
        Preferences.SetString("coinsValueString", "300");
        Preferences.SetInt("selectedCar", 2);
        // Car 2 is stored as selected but costs 500 and was never bought, so the choice falls back
        // to the starter from the prices alone.
        Assert.Equal(CarGarage2D.StarterCar, CarGarage2D.ChosenAmong([0, 100, 500]));
        new SceneObject("Sound").Add<SfxManager>();
        var coins = new SceneObject("Coins").Add<CoinsManager>();
        var garage = new SceneObject("Garage").Add(new CarGarage2D { prices = [0, 100, 500] });
        Assert.Equal(CarGarage2D.StarterCar, CarGarage2D.SelectedCar);

        // 500 is more than the 300 held, so the call changes neither coins, ownership nor
        // selection.
        garage.Choose(2);
        Assert.Equal((300u, false, 0), (coins.coinValueFast, garage.IsOwned(2), CarGarage2D.SelectedCar));

        // 300 covers the price of 100: 200 remain, and the car is owned and selected in the same
        // call.
        garage.Choose(1);
        Assert.Equal((200u, true, 1), (coins.coinValueFast, garage.IsOwned(1), CarGarage2D.SelectedCar));
        Assert.Equal(1, CarGarage2D.ChosenAmong(garage.prices));
        // Going to the free starter and back shows that an owned car is not charged for again.
        garage.Choose(0);
        garage.Choose(1);
        Assert.Equal(200u, coins.coinValueFast);
    }

    [Fact]
    public void Every_car_is_for_sale_at_its_own_price_and_drives_its_own_way()
    {
        var cars = SideCars.All;
        Assert.Equal(10, cars.Count);
        Assert.Equal(0, cars[0].Price);
        // Compares each car with the next one, so two equal prices fail as well.
        Assert.True(cars.Zip(cars.Skip(1)).All(pair => pair.First.Price < pair.Second.Price), "The garage is not cheapest first.");
        // Cars may share some of these values, but no two may share all five.
        Assert.Equal(cars.Count, cars.Select(car => (car.TopSpeed, car.Pull, car.GripFactor, car.BodyMass, car.WheelRadius)).Distinct().Count());
        Assert.Equal(cars.Count, cars.Select(car => car.Paint).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(CarIndexes))]
    public void Each_car_stands_on_its_wheels_and_comes_apart_into_panels_and_pieces(int index)
    {
        var kind = SideCars.All[index];
        CarController car = null!;
        LoadScene(() =>
        {
            new SceneObject("Game").Add(new GameManager { Enabled = false });
            new SceneObject("Sound").Add<SfxManager>();
            new SceneObject("Ground").Add(new Vaulters.Engine.Physics2D.ChainCollider2D { Points = [new(-30, 0), new(30, 0)] });
            car = SideCars.Build(kind, new SceneObject("Level"), 0, 0);
        });

        RunSeconds(2);
        Assert.True(car.AllWheelsTouchingSomething(), $"The {kind.Name} does not stand on both wheels.");
        Assert.InRange(car.carRigid.Rotation, -3, 3);
        // The body may settle up to 0.5 below its ride height on its springs, but hardly above it.
        Assert.InRange(car.carRigid.Position.Y, kind.RideHeight - 0.5f, kind.RideHeight + 0.2f);
        Assert.True(car.AllParts.Count >= 5, $"The {kind.Name} has only {car.AllParts.Count} panels.");
        Assert.True(car.AllPartsCPI.Count >= 2, $"The {kind.Name} has only {car.AllPartsCPI.Count} loose pieces.");
        Assert.All(car.AllParts, part => Assert.False(part.IsBroken));
    }

    public static TheoryData<int> CarIndexes => [.. Enumerable.Range(0, SideCars.All.Count)];
}
