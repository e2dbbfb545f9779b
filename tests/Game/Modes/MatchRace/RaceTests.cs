/*
 * Drives races in the test engine and checks switching, perfect streaks, sinking, finishing, the
 * progress bar and the switch buttons. A test loads a level with LoadRace, or through
 * AddResultPage when it also needs coins, and starts it with Go, before which a switch is refused.
 * It then places vehicles with Teleport and runs frames so that the race reacts. In the default
 * level the grounds meet at 25 and 65 and the finish lies at 105; several positions used here are
 * measured against these.
 */
namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class RaceTests : RaceTest
{
    /// <summary>
    /// Counts LevelEndedEvent. xUnit creates a new instance for each test, so it starts at zero and
    /// an expected 1 means a single ending.
    /// </summary>
    private int endings;

    public RaceTests() => CarTypeController.LevelEndedEvent += (_, _, _, _) => endings++;

    private static CarType Player => Race.CurrentCar!;

    private static CarType Opponent => Race.OpponentCurrentCar!;

    /// <summary>
    /// Target speed is 10 times the ground's multiplier for the type: 10 × 1 for the roadster on
    /// road, 10 × 0.7 = 7 for the buggy there.
    /// </summary>
    [Fact]
    public void A_vehicle_runs_at_full_speed_on_its_own_ground_and_slower_on_another()
    {
        LoadRace();
        Go();
        RunSeconds(2);
        Assert.Equal(10, Player.Velocity, 0.1f);

        Assert.True(Race.ChangeCar(CarTypeEnum.Buggy, false));
        RunSeconds(1);
        Assert.Equal(CarTypeEnum.Buggy, Player.carType);
        Assert.Equal(7, Player.Velocity, 0.1f);
        Assert.False(Race.ChangeCar(CarTypeEnum.Buggy, false));
    }

    [Fact]
    public void Nothing_switches_before_the_race_or_to_a_type_without_a_vehicle()
    {
        LoadRace();
        var switches = 0;
        CarTypeController.CarTypeChangedEvent += (_, _, _) => switches++;

        Assert.False(Race.ChangeCar(CarTypeEnum.Buggy, false));
        Go();
        // No entry of carParams is for the tank, so this fails even with the race running.
        Assert.False(Race.ChangeCar(CarTypeEnum.Tank, false));
        Assert.Equal((0, CarTypeEnum.Roadster), (switches, Player.carType));
    }

    [Fact]
    public void A_switch_just_before_a_boundary_to_the_next_grounds_vehicle_is_perfect_and_takes_its_speed_at_once()
    {
        LoadRace();
        Go();
        var boundary = Chunks.Chunks[0].EndPosition.X;
        var next = Chunks.Chunks[1].BestCarType;
        var other = next == CarTypeEnum.Buggy ? CarTypeEnum.Roadster : CarTypeEnum.Buggy;
        // The player starts in the roadster; were that the next best type too, the switch below
        // would be refused and prove nothing.
        Assert.NotEqual(CarTypeEnum.Roadster, next);

        Teleport(Player, boundary - 5);
        Race.ChangeCar(next, false);
        // One perfect lifts the count from its start of 1 to 2. The target is the next ground's
        // full speed, though the boundary is still 5 units away.
        Assert.Equal((2, 10f), (Race.CurrentPerfects, Player.TargetVelocity));
        // Just as close to the boundary, but the wrong type for the next ground, so the streak
        // falls back to its start.
        Race.ChangeCar(other, false);
        Assert.Equal(CarTypeController.StartPerfectsCount, Race.CurrentPerfects);

        // The right type again, but 20 units ahead is too early to be perfect.
        Teleport(Player, boundary - 20);
        Race.ChangeCar(next, false);
        Assert.Equal(CarTypeController.StartPerfectsCount, Race.CurrentPerfects);
    }

    [Fact]
    public void A_wrong_vehicle_sinks_ever_faster_into_water_and_the_boat_floats()
    {
        // Stored before the load, so that the level is built with the speedboat unlocked.
        Preferences.SetInt(CarTypeController.CarUnlockedPrefsName + (int)CarTypeEnum.Speedboat, 1);
        LoadRace(level: 3, grounds: [CarTypeEnum.Speedboat, CarTypeEnum.Buggy]);
        Go();
        var water = Chunks.Chunks.First(chunk => chunk.BestCarType == CarTypeEnum.Speedboat);
        Race.ChangeCar(CarTypeEnum.Roadster, false);
        Teleport(Player, water.StartPosition.X + 1);
        // Hands the car the water's parameters directly: for the roadster a multiplier of 0.3 and
        // a target height of -2.
        Player.RefreshChunkParameters(water, null, null);
        RunSeconds(0.25f);
        var early = Player.LocalPosition.Y;
        RunSeconds(0.25f);
        var late = Player.LocalPosition.Y;
        Assert.InRange(early, -1, -0.1f);
        // Heights are negative, so this asks that the second quarter second sinks further than the
        // first: with -0.3 and then -1, -0.7 is less than -0.3.
        Assert.True(late - early < early, "Sinking speeds up.");
        Assert.Equal(0.3f * 10, Player.TargetVelocity, 0.01f);

        Race.ChangeCar(CarTypeEnum.Speedboat, false);
        RunSeconds(1);
        Assert.Equal((0, 10f), (Player.LocalPosition.Y, Player.TargetVelocity));
    }

    [Fact]
    public void An_idle_player_is_beaten_by_the_opponent_who_switches_by_itself()
    {
        LoadRace();
        var opponentSwitches = 0;
        CarTypeController.OpponentCarTypeChangedEvent += (_, _, _) => opponentSwitches++;
        Go();
        RunUntil(() => !Race.IsGame, 60);

        Assert.Equal((1, false), (endings, Race.ItsVictory));
        Assert.Equal(CarTypeController.Ahead, CarTypeController.OpponentPosition);
        Assert.InRange(opponentSwitches, 1, 10);
    }

    [Fact]
    public void When_both_cross_in_one_frame_the_player_wins_and_the_race_ends_once()
    {
        var result = AddResultPage();
        Go();
        Teleport(Player, 90);
        Teleport(Opponent, 90);
        RunFrames(3);
        // Both stand 0.05 short of the finish and at speed 10 need only 0.005 seconds, so they
        // cross in the same frame.
        Teleport(Player, 104.95f);
        Teleport(Opponent, 104.95f);
        Player.Velocity = Opponent.Velocity = 10;
        RunFrames(2);
        Assert.All(new[] { Player, Opponent }, car => Assert.True(car.WorldPosition.X > 105));

        Assert.Equal((1, true), (endings, Race.ItsVictory));
        Assert.Equal(500, result.CoinsTotal);

        RunSeconds(10);
        Assert.False(Race.IsFinishAnim);
        Assert.Equal(0, Player.Velocity, 0.05f);
        Assert.InRange(Player.WorldPosition.X, 105, ChunkFinish.Instance.platforms[0].Position.X);
    }

    [Fact]
    public void A_streak_longer_than_the_coin_table_keeps_paying_its_last_entry()
    {
        var result = AddResultPage();
        Go();
        // 70 lies on the last ground, and the later jump to 100 is 5 short of its end. No frame
        // runs between the five switches, so all are made from there.
        Teleport(Player, 70);
        RunFrames(3);
        Teleport(Player, 100);
        foreach (var type in new[] { CarTypeEnum.Buggy, CarTypeEnum.Roadster, CarTypeEnum.Buggy, CarTypeEnum.Roadster, CarTypeEnum.Buggy })
            Race.ChangeCar(type, false);

        Assert.Equal(6, Race.CurrentPerfects);
        // The first perfect pays 10 and the second 20; the table ends there, so the other three
        // pay 20 each as well, 90 in all.
        Assert.Equal(10 + 20 + 20 + 20 + 20, result.CoinsTotal);
    }

    [Fact]
    public void An_opponent_whose_every_type_is_the_best_keeps_it_rather_than_search_for_another()
    {
        // With buggy ground alone the opponent has one type to choose from, so a search for any
        // other than the best could not succeed.
        LoadRace(level: 3, grounds: [CarTypeEnum.Buggy]);
        Assert.Equal([CarTypeEnum.Buggy], Race.OpponentAvailableCarTypes);

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(CarTypeEnum.Buggy, Race.GetRandomOpponentCarType(0.25f, CarTypeEnum.Buggy)));
        Assert.Equal(CarTypeEnum.Buggy, Race.GetRandomOpponentCarType(-1, CarTypeEnum.Buggy));
        Go();
        RunSeconds(8);
        Assert.Equal(CarTypeEnum.Buggy, Opponent.carType);
    }

    [Fact]
    public void The_bar_marks_each_boundary_and_follows_both_drivers()
    {
        DistanceManager bar = null!;
        LoadRace(extra: parts =>
        {
            var hud = parts.Canvas.AddRect("Bar");
            Transform At(string name, float x)
            {
                var point = hud.AddRect(name).Transform;
                point.LocalPosition = new(x, 0, 0);
                return point;
            }
            bar = hud.Add(new DistanceManager
            {
                startTrans = At("Start", 0), endTrans = At("End", 1050), marker = At("Marker", 0),
                middleObjects = [At("Player", 0)], opponentMiddleObjects = [At("Opponent", 0)],
            });
        });
        Go();
        Teleport(Player, 42);
        Teleport(Opponent, 21);
        RunFrames(1);

        // The bar is 1050 long for a race of 105, ten units to one of the world, so boundaries at
        // 25 and 65 give 250 and 650.
        Assert.Equal([250f, 650], bar.marker!.Parent!.Children.Where(child => child.Owner.Name == "Marker").Select(m => m.LocalPosition.X));
        Assert.Equal(420, bar.middleObjects[0].LocalPosition.X, 5);
        Assert.Equal(210, bar.opponentMiddleObjects[0].LocalPosition.X, 5);
    }

    [Fact]
    public void A_reroll_with_fewer_vehicles_hides_the_switch_buttons_left_over()
    {
        var boat = CarTypeController.CarUnlockedPrefsName + (int)CarTypeEnum.Speedboat;
        Preferences.SetInt(boat, 1);
        CarTypeButtonController row = null!;
        LoadRace(level: 3, extra: parts =>
        {
            var template = parts.Canvas.AddRect("Switch");
            template.Add(new CarTypeButton { image = template.AddRect("Picture").Add<Image>(), button = template.Add<Button>() });
            row = parts.Canvas.Add(new CarTypeButtonController { originalButton = template.Require<CarTypeButton>() });
        });
        Assert.Equal(3, row.Buttons.Count(button => button.Owner.ActiveSelf));

        Preferences.SetInt(boat, 0);
        // Lays the level again with the speedboat locked, which leaves two types for a row that
        // already holds three buttons.
        Race.CreateLevel();
        Go();

        Assert.Equal(2, row.Buttons.Count(button => button.Owner.ActiveSelf));
        Assert.Equal(Race.AvailableCarTypes, row.Buttons.Where(button => button.Owner.ActiveSelf).Select(button => button.carTypeEnum));
        // Hidden buttons are searched too, so the leftover one must not stay selected.
        Assert.Single(row.Buttons, button => button.IsSelected);
    }

    private static MatchRaceResultScreen AddResultPage()
    {
        MatchRaceResultScreen result = null!;
        LoadRace(extra: parts =>
        {
            result = parts.Canvas.Add(new MatchRaceResultScreen());
            parts.Canvas.Add(new CoinsPerfect { coinsContent = new SceneObject("Coins").Transform, coinsPerPerfect = [0, 10, 20] });
        });
        return result;
    }
}
