/*
 * Checks how vehicles are unlocked and selected: by waiting, by a social claim, by the mystery
 * box, and by a level that forces one. The constructor replaces the designer's garage with the
 * starter and four invented vehicles at every scene load, so indexes 0 to 4 are the same in every
 * test. Tests store preferences before Open, then shift the calendar and Reload to imitate time
 * away.
 */
using Utils.Socials;
using Vaulters.Run;

namespace Vaulters.Game.Tests.Economy;

public sealed class GarageTests : MainSceneTest
{
    /// <summary>
    /// The index of the last entry in the replaced list, the one marked as rare.
    /// </summary>
    private const int Rare = 4;

    /// <summary>
    /// This must be a Redesign callback, as Reload builds the scene again and would otherwise bring
    /// the designer's list back.
    /// </summary>
    public GarageTests() => Redesign = () =>
    {
        // The invented names have no model of their own, so they all borrow the starter's.
        var model = Resources.Load<SceneObject>($"Cars/{Garage.carParameters[0].name}")!;
        Garage.carParameters =
        [
            Garage.carParameters[0], new() { name = "First", socialType = SocialTypeEnum.TUMBLR, socialAsRare = false },
            new() { name = "Second" }, new() { name = "Third" }, new() { name = "Rare", itsRareVehicle = true },
        ];
        foreach (var vehicle in Garage.carParameters[1..])
            Resources.Register($"Cars/{vehicle.name}", () => model);
    };

    private static NewCarCounterManager Garage => NewCarCounterManager.Instance;

    private static int[] Unlocked => [.. Enumerable.Range(0, Garage.carParameters.Length).Where(Garage.IsCarUnlocked)];

    [Fact]
    public void Days_away_bring_one_vehicle_and_the_queue_skips_those_already_owned()
    {
        Store(("cu2", 1));
        Open();
        Assert.Contains(UiProbe.Texts(), text => text.StartsWith("11:59:5", StringComparison.Ordinal));

        // Three days hold six waits of twelve hours, yet only vehicle 1 is added. The queue then
        // passes over 2, which is already owned, to 3.
        Calendar.Shift(TimeSpan.FromDays(3));
        Reload();

        Assert.Equal([0, 1, 2], Unlocked);
        Assert.Equal((1, 3, false), (Garage.SelectedCarID, Garage.WaitingForUnlockCarID, Garage.CarWasUnlockedWhenOffline()));
    }

    [Fact]
    public void A_clock_set_back_begins_the_wait_again_instead_of_stretching_it()
    {
        Open();
        Calendar.Shift(TimeSpan.FromDays(-30));
        Reload();
        // Counting from the old start would leave 30 days and 12 hours; instead the wait is again
        // at most 43200 seconds, with ten allowed for running time.
        Assert.InRange(Garage.GetSecondsToNextCarUnlock(), 43200 - 10, 43200);

        Calendar.Shift(TimeSpan.FromHours(12));
        Reload();
        Assert.Equal([0, 1], Unlocked);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-3)]
    [InlineData(Rare)]
    public void A_stored_vehicle_that_is_locked_or_unknown_gives_way_to_the_starter(int stored)
    {
        Store(("selectedCar", stored));
        Open();
        Assert.Equal((0, true), (Garage.SelectedCarID, Garage.IsCarLoaded));
    }

    [Fact]
    public void A_social_claim_of_the_awaited_vehicle_moves_the_queue_on()
    {
        Open();
        // Vehicle 1 is the one carrying this social type and also the one awaited.
        Garage.UnlockCarBySocial(SocialTypeEnum.TUMBLR);
        Assert.Equal((1, 2), (Garage.SelectedCarID, Garage.WaitingForUnlockCarID));
    }

    [Fact]
    public void The_first_box_gives_the_next_locked_vehicle_and_later_ones_coins()
    {
        Store(("cu2", 1), ("MysteryVideoIndex", 3));
        Open();

        OpenBox();
        // The box skips vehicle 1, which the queue is waiting for, and the owned 2, so it gives 3
        // and the queue stays where it was.
        Assert.Equal([0, 2, 3], Unlocked);
        Assert.Equal((3, 1, 0u), (Garage.SelectedCarID, Garage.WaitingForUnlockCarID, Coins.CoinValue));

        for (var video = 0; video < 4; video++)
            MysteryBox.Instance.VideoWatchedWithSuccess();
        OpenBox();
        Assert.InRange(Coins.CoinValue / Shop.GetCurrentMaxUpgradePrice(), 3, 4.5f);
        Assert.Contains("0/5", UiProbe.Texts());
    }

    [Fact]
    public void A_level_forces_its_vehicle_unless_a_rare_one_is_chosen()
    {
        // Added with += so that it runs after the constructor's callback and the list survives.
        // "Second" is index 2.
        Redesign += () => LevelSelectController.Instance.levelParameters[0].forcedHero = "Second";
        Store(($"cu{Rare}", 1));
        Open();
        Assert.Equal((2, false), (Garage.SelectedCarID, Garage.AnyCarIsWaitingForUnlock()));

        Garage.ChangeCar(Rare, wasFromClick: true);
        Reload();
        Assert.Equal(Rare, Garage.SelectedCarID);

        // Choosing the same rare vehicle again withdraws the override, and the level's own vehicle
        // returns.
        Garage.ChangeCar(Rare, wasFromClick: true);
        Assert.Equal((2, -1), (Garage.SelectedCarID, Garage.OverrideCar));
    }

    private static void OpenBox()
    {
        MysteryBox.Instance.OpenMysteryBox();
        Tap("claim");
        RunSeconds(1);
    }
}
