/*
 * Checks how a race level is put together from chunks: their number, order, grounds and positions,
 * and the window for a perfect switch. Tests unlock vehicles in Preferences, seed Dice where the
 * outcome is random, and then call LoadRace, whose extra callback can alter the parts beforehand.
 * The finished row is read from Chunks and the vehicles it calls for from Race. Seeds and unlocks
 * must be set before the load, since the row is already laid when LoadRace returns.
 */
namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class ChunkRowTests : RaceTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_level_opens_on_the_roadsters_road_and_alternates_two_unlocked_grounds(int seed)
    {
        Dice.Seed(seed);
        LoadRace();

        var row = Chunks.Chunks.Select(chunk => chunk.BestCarType).ToArray();
        Assert.Equal(3, row.Length);
        Assert.Equal(CarTypeEnum.Roadster, row[0]);
        Assert.Equal(row[0], row[2]);
        Assert.NotEqual(row[0], row[1]);
        // The speedboat has not been unlocked in this test, so its ground may not appear.
        Assert.DoesNotContain(CarTypeEnum.Speedboat, row);
        // Chunks follow one another without a gap, 40 long, so the finish stands at 65 + 40 = 105.
        Assert.Equal([-15f, 25, 65], Chunks.Chunks.Select(chunk => chunk.StartPosition.X));
        Assert.Equal(105, ChunkFinish.Instance.Transform.Position.X);
        Assert.Equal(Vector3.Zero, Race.CurrentCar!.LocalPosition);
        Assert.Equal(CarTypeController.OpponentStart, Race.OpponentCurrentCar!.LocalPosition);
    }

    [Fact]
    public void A_later_level_uses_every_pick_and_never_repeats_a_chunk_in_a_row()
    {
        // With the speedboat unlocked there are three grounds to pick from, which the count of
        // distinct types below relies on.
        Preferences.SetInt(CarTypeController.CarUnlockedPrefsName + (int)CarTypeEnum.Speedboat, 1);
        for (var seed = 0; seed < 20; seed++)
        {
            Dice.Seed(seed);
            LoadRace(level: 6);
            var row = Chunks.Chunks;
            Assert.InRange(row.Count, 4, 6);
            Assert.Equal(3, row.Select(chunk => chunk.BestCarType).Distinct().Count());
            // Pairs each chunk with its successor, so only neighbours are compared; a ground may
            // return later in the row.
            Assert.All(row.Zip(row.Skip(1)), pair => Assert.NotEqual(pair.First.BestCarType, pair.Second.BestCarType));
        }
    }

    [Fact]
    public void A_single_usable_ground_still_makes_a_level_of_it_alone()
    {
        // The speedboat is still locked, which leaves the buggy alone. Here the rule against
        // repeats has to give way, and a message is logged.
        LoadRace(level: 3, grounds: [CarTypeEnum.Buggy, CarTypeEnum.Speedboat]);

        Assert.All(Chunks.Chunks, chunk => Assert.Equal(CarTypeEnum.Buggy, chunk.BestCarType));
        Assert.Equal([CarTypeEnum.Buggy], Race.AvailableCarTypes);
        Assert.Contains(Logged, entry => entry.Message.Contains("more chunk than we have unlocked"));
    }

    [Fact]
    public void Grounds_that_must_not_open_a_level_open_it_when_nothing_else_can()
    {
        // With every ground barred from opening, the bar is ignored instead of leaving the level
        // empty.
        LoadRace(level: 3, extra: parts => parts.Grounds.ForEach(chunk => chunk.dontUseAsFirst = true));

        Assert.InRange(Chunks.Chunks.Count, 4, 5);
        Assert.Equal(2, Race.AvailableCarTypes.Length);
    }

    [Fact]
    public void A_ground_paired_with_a_picked_one_stays_out_of_the_level()
    {
        Preferences.SetInt(CarTypeController.CarUnlockedPrefsName + (int)CarTypeEnum.Speedboat, 1);
        LoadRace(level: 5, extra: parts => parts.Chunks.ignoreChunkPairs = [new() { chunk1 = parts.Grounds[1], chunk2 = parts.Grounds[2] }]);

        // Two types remain of three: one of the pair is dropped, not both.
        Assert.Equal(2, Race.AvailableCarTypes.Length);
        Assert.False(Race.AvailableCarTypes.Contains(CarTypeEnum.Buggy) && Race.AvailableCarTypes.Contains(CarTypeEnum.Speedboat));
    }

    /// <summary>
    /// At level 7 the window is about 6: 5.9 short of the end counts and 6.1 does not. A gap of 7
    /// passes at level 3 and fails at level 10.
    /// </summary>
    [Theory]
    [InlineData(3, 7, true)]
    [InlineData(10, 7, false)]
    [InlineData(7, 5.9f, true)]
    [InlineData(7, 6.1f, false)]
    public void The_perfect_window_narrows_with_the_level(int level, float shortOfTheEnd, bool inside)
    {
        LoadRace(level);
        var end = Chunks.Chunks[0].EndPosition;
        Assert.Equal(inside, Chunks.IsCloseEnough(Chunks.Chunks[0], end - new Vector3(shortOfTheEnd, 0, 0)));
    }
}
